using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using Platform;

namespace Morwen;

/// <summary>The saved-object store: one file of enciphered JSON per key.</summary>
public static class PrefsEx
{
    private const string Extension = ".morwen";

    // Files that failed to load and could not be moved either; they must not be written over.
    private static readonly HashSet<string> stuckFiles = [];

    /// <summary>Stores a value; false, after logging why, when the file could not be written.</summary>
    public static bool SetObject<T>(string key, T value) => Write(key, new ObjectData<T> { obj = value });

    /// <summary>Stores the value's own record, without the wrapper of the generic form.</summary>
    public static bool SetObject(string key, Type type, object value) => Write(key, value);

    /// <summary>
    /// Takes the value as it is now, and writes it without making the frame wait for the disk. Whether it was written
    /// reaches <paramref name="written"/> on the main thread, after any error is logged. Reads wait for it.
    /// </summary>
    public static void SetObjectSoon<T>(string key, T value, Action<bool>? written = null) =>
        WriteSoon(key, new ObjectData<T> { obj = value }, written);

    /// <inheritdoc cref="SetObjectSoon{T}"/>
    public static void SetObjectSoon(string key, Type type, object value, Action<bool>? written = null) =>
        WriteSoon(key, value, written);

    public static T GetObject<T>(string key, T defaultValue) =>
        Read(key, typeof(ObjectData<T>)) is ObjectData<T> { obj: { } value } ? value : defaultValue;

    public static object GetObject(string key, Type type, object defaultValue) => Read(key, type) ?? defaultValue;

    public static string EncryptString(string value) => Convert.ToBase64String(Core.Encrypt(value.GetBytes()));

    public static string EncryptName(string value) =>
        EncryptString(value).Replace('+', 'p').Replace('/', 's').Replace('=', 'e').Replace('.', 'd');

    /// <summary>Empties the data and cache folders, as far as they let themselves be emptied.</summary>
    public static void ClearData()
    {
        SafeFile.FinishWriting();
        Folders.Empty(App.DataFolder);
        Folders.Empty(App.CacheFolder);
    }

    private static string PathOf(string key) => Path.Combine(App.DataFolder, EncryptName(key) + Extension);

    private static bool Write(string key, object record)
    {
        SafeFile.FinishWriting();
        var path = PathOf(key);
        return Store(path, Core.Encrypt(Json.Write(record).GetBytes()), Log.Error);
    }

    private static void WriteSoon(string key, object record, Action<bool>? written)
    {
        var path = PathOf(key);
        var bytes = Core.Encrypt(Json.Write(record).GetBytes());
        SafeFile.Later(() =>
        {
            var problems = new List<string>();
            var stored = Store(path, bytes, problems.Add);
            MainThread.Post(() =>
            {
                problems.ForEach(Log.Error);
                written?.Invoke(stored);
            });
        });
    }

    /// <summary>Writes a file, first moving aside one that could not be read; false when the disk said no.</summary>
    private static bool Store(string path, byte[] bytes, Action<string> problem)
    {
        try
        {
            lock (stuckFiles)
            {
                if (stuckFiles.Contains(path) && Path.Exists(path))
                    problem($"The unreadable file was moved to {SafeFile.SetAside(path)}");
                stuckFiles.Remove(path);
            }
            SafeFile.Replace(path, bytes);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            problem("Can't save the file: " + error.Message);
            return false;
        }
    }

    private static object? Read(string key, Type type)
    {
        SafeFile.FinishWriting();
        var path = PathOf(key);
        // A folder in the file's place would fail every save of the run, so it goes aside as a damaged file does.
        if (Directory.Exists(path))
        {
            Log.Error($"Can't read file: a folder stands in its place.\nIt should hold \"{key}\". {Rescue(path)}");
            return null;
        }
        if (!File.Exists(path))
            return null;
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length > 0)
                return Json.Read(Encoding.UTF8.GetString(Core.Decrypt(bytes)), type);
            // No save is ever empty, so something has been lost, though nothing is left to keep.
            Log.Warning($"The file of \"{key}\" is empty, so the defaults apply: {path}");
            return null;
        }
        catch (Exception error) when (error is DataException || SafeFile.IsFileError(error))
        {
            Log.Error($"Can't read file: {error.Message}\nIt held \"{key}\". {Rescue(path)}");
            return null;
        }
    }

    /// <summary>Moves a file that failed to load out of the next save's way, and says what became of it.</summary>
    private static string Rescue(string path)
    {
        try
        {
            return $"It was moved to {SafeFile.SetAside(path)}";
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            lock (stuckFiles)
                stuckFiles.Add(path);
            return $"It stays at {path} and will not be saved over: {error.Message}";
        }
    }

    /// <summary>The wrapper that lets lists and plain values be stored as a record.</summary>
    public class ObjectData<T>
    {
        public T? obj;
    }
}
