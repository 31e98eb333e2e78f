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

    // What each file was last given, and how the disk showed it just after: a store of the same bytes to a file that
    // still shows so has nothing to write, and so no wait for the disk.
    private static readonly Dictionary<string, (byte[] Bytes, long Length, DateTime Changed)> written = [];

    /// <summary>
    /// Stores a value; false, after logging why, when the file could not be written. During a frame it is written
    /// behind the frame, and a failure there is only logged.
    /// </summary>
    public static bool SetObject<T>(string key, T value) => Write(key, new ObjectData<T> { obj = value });

    /// <summary>Stores the value's own record, without the wrapper of the generic form.</summary>
    public static bool SetObject(string key, Type type, object value) => Write(key, value);

    /// <summary>
    /// Stores the value's own record, and then tells on this thread whether it was written: at once outside a frame,
    /// and before the frame ends during one.
    /// </summary>
    public static void SetObject(string key, Type type, object value, Action<bool> written) =>
        Write(key, value, written);

    public static T GetObject<T>(string key, T defaultValue) =>
        Read(key, typeof(ObjectData<T>)) is ObjectData<T> { obj: { } value } ? value : defaultValue;

    public static object GetObject(string key, Type type, object defaultValue) => Read(key, type) ?? defaultValue;

    public static string EncryptString(string value) => Convert.ToBase64String(Core.Encrypt(value.GetBytes()));

    public static string EncryptName(string value) =>
        EncryptString(value).Replace('+', 'p').Replace('/', 's').Replace('=', 'e').Replace('.', 'd');

    /// <summary>Empties the data and cache folders, as far as they let themselves be emptied.</summary>
    public static void ClearData()
    {
        SaveQueue.Finish();
        written.Clear();
        Folders.Empty(App.DataFolder);
        Folders.Empty(App.CacheFolder);
    }

    private static string PathOf(string key) => Path.Combine(App.DataFolder, EncryptName(key) + Extension);

    private static bool Write(string key, object record, Action<bool>? written = null)
    {
        // Taken now, as the value stands; during a frame the disk gets it behind the frame.
        var path = PathOf(key);
        var bytes = Core.Encrypt(Json.Write(record).GetBytes());
        var isWritten = true;
        SaveQueue.Write(() => isWritten = Store(path, bytes), written is null ? null : () => written(isWritten));
        return isWritten;
    }

    private static bool Store(string path, byte[] bytes)
    {
        try
        {
            if (!stuckFiles.Contains(path) && HoldsAlready(path, bytes))
                return true;
            written.Remove(path);
            if (stuckFiles.Contains(path) && Path.Exists(path))
                Log.Error($"The unreadable file was moved to {SafeFile.SetAside(path)}");
            stuckFiles.Remove(path);
            SafeFile.Replace(path, bytes);
            var file = new FileInfo(path);
            written[path] = (bytes, file.Length, file.LastWriteTimeUtc);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error("Can't save the file: " + error.Message);
            return false;
        }
    }

    /// <summary>Whether the file holds these bytes from this run's last store, untouched since.</summary>
    private static bool HoldsAlready(string path, byte[] bytes)
    {
        if (!written.TryGetValue(path, out var last) || !bytes.AsSpan().SequenceEqual(last.Bytes))
            return false;
        var file = new FileInfo(path);
        return file.Exists && file.Length == last.Length && file.LastWriteTimeUtc == last.Changed;
    }

    private static object? Read(string key, Type type)
    {
        // What is still on its way to the disk is read as it will stand.
        SaveQueue.Finish();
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
        written.Remove(path);
        try
        {
            return $"It was moved to {SafeFile.SetAside(path)}";
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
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
