/*
 * Exercises the saves that PrefsEx keeps in App.DataFolder as one enciphered JSON file per key.
 * The tests store a value, then damage, block or replace its file on the disk, and check both what
 * the next read returns and what is left in the folder. Three names matter: the save itself, the
 * draft with ".tmp" added, and the file set aside with ".damaged" added. Outside a frame a save is
 * on the disk when SetObject returns; inside one it goes through SaveQueue, which Host.Step
 * empties before it returns.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using System.Threading;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public class SavedObjectTests : FrameworkTest
{
    /// <summary>
    /// Lists the folder anew on each read, so Files.Single() also fails a test that has left a
    /// second file behind.
    /// </summary>
    private static string[] Files => Directory.GetFiles(App.DataFolder);

    [IsolatedFact]
    public void TheFileIsNamedAndEncipheredAsExistingSavesAre()
    {
        RegisterFile("Configs/Core", """{ "securityOptions": { "cryptokey": "key", "salt": "a" } }""");
        // "key", then the MD5 of "aa".
        var key = "key4124BC0A9335C27F086F24BA207A4912"u8.ToArray();
        var plain = """{"obj":"long enough for the key to start over: é"}"""u8.ToArray();

        PrefsEx.SetObject("Test", "long enough for the key to start over: é");

        var file = Assert.Single(Files);
        Assert.Equal("v8rsqAee.morwen", Path.GetFileName(file));
        // Each byte is the plain byte plus the key byte at its place, cut to eight bits: the first
        // is '{' (123) + 'k' (107) = 230. The key has 35 bytes and the text 51, so the byte at
        // index 35 meets 'k' again.
        Assert.Equal(plain.Select((value, i) => (byte)(value + key[i % key.Length])), File.ReadAllBytes(file));
        Assert.Equal(("", ""), (Core.Instance.securityOptions.cryptokey, Core.Instance.securityOptions.salt));
    }

    [IsolatedFact]
    public void BothFormsReadBackWhatTheyStored()
    {
        Assert.Equal(3, PrefsEx.GetObject("number", 3));
        // Reading a missing key must not create its file.
        Assert.Empty(Files);

        // Zero is also what an int holds when nothing was loaded; the default of 3 below tells a
        // stored 0 from a missing value.
        PrefsEx.SetObject("number", 0);
        // This form writes the object itself as the JSON root, while the generic form wraps its
        // value in "obj".
        PrefsEx.SetObject("record", typeof(TypeValue), new TypeValue { type = "gem" });

        Assert.Equal(0, PrefsEx.GetObject("number", 3));
        Assert.Equal("gem", ((TypeValue)PrefsEx.GetObject("record", typeof(TypeValue), new TypeValue())).type);
    }

    /// <summary>
    /// The cases are JSON that breaks off, JSON of the wrong type for a string, and a valid null
    /// that holds no object at all.
    /// </summary>
    [IsolatedTheory]
    [InlineData("""{"obj":"cut sho""")]
    [InlineData("""{"obj":[1]}""")]
    [InlineData("null")]
    public void AFileThatFailsToLoadIsKeptAndItsPlaceLogged(string json)
    {
        PrefsEx.SetObject("key", "first");
        // Enciphered properly, so that the read gets as far as the JSON and fails there.
        var damaged = Core.Encrypt(Encoding.UTF8.GetBytes(json));
        var path = Files.Single();
        File.WriteAllBytes(path, damaged);

        Assert.Equal("fresh", PrefsEx.GetObject("key", "fresh"));
        PrefsEx.SetObject("key", "second");

        // The second save has filled the old path again, so the other file must be the one set
        // aside. Its name is known only now, which is why the error is expected after it was
        // logged.
        var aside = Files.Single(file => file != path);
        ExpectError(aside);
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Equal("second", PrefsEx.GetObject("key", "fresh"));
    }

    [IsolatedFact]
    public void AFolderInTheFilesPlaceIsMovedAsideLikeADamagedFile()
    {
        PrefsEx.SetObject("key", "first");
        var path = Files.Single();
        File.Delete(path);
        // The inner folder makes this one non-empty, so it has to be moved whole; its presence
        // under the new name shows that nothing was deleted.
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        Assert.Equal("fresh", PrefsEx.GetObject("key", "fresh"));
        Assert.True(PrefsEx.SetObject("key", "second"));

        ExpectError(path + ".damaged");
        Assert.True(Directory.Exists(Path.Combine(path + ".damaged", "inside")));
        Assert.Equal("second", PrefsEx.GetObject("key", "fresh"));
    }

    [IsolatedFact]
    public void AnEmptyFileGivesTheDefaultButNotInSilence()
    {
        PrefsEx.SetObject("key", "lost");
        File.WriteAllBytes(Files.Single(), []);

        Assert.Equal("fresh", PrefsEx.GetObject("key", "fresh"));
        // An empty file holds nothing to rescue, so it is reported as a warning, where damaged
        // content is an error.
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains(Files.Single()));
    }

    [IsolatedFact]
    public void AFailedSaveLeavesTheOldValue()
    {
        PrefsEx.SetObject("key", "old");
        // The draft is written under this name before it takes the place of the save. A folder
        // there makes that step fail while the old file is still untouched.
        Directory.CreateDirectory(Files.Single() + ".tmp");
        ExpectError("Can't save the file: ");

        Assert.False(PrefsEx.SetObject("key", "new"));
        Assert.Equal("old", PrefsEx.GetObject("key", ""));
    }

    [IsolatedFact]
    public void StoringWhatTheFileHoldsWritesNothingUnlessTheFileWasTouched()
    {
        PrefsEx.SetObject("key", "same");
        var path = Files.Single();
        // A folder at the draft's name makes every write that reaches the disk fail.
        Directory.CreateDirectory(path + ".tmp");
        // Success here proves that no write was tried, since one would have failed.
        Assert.True(PrefsEx.SetObject("key", "same"));

        ExpectError("Can't save the file: ");
        // A changed write time means that someone else may have altered the file, so the
        // remembered content no longer counts and the save goes to the disk.
        File.SetLastWriteTimeUtc(path, new System.DateTime(2000, 1, 1, 0, 0, 0, System.DateTimeKind.Utc));
        Assert.False(PrefsEx.SetObject("key", "same"));
        // The second attempt fails as well: a failed write must not be remembered as the file's
        // content.
        Assert.False(PrefsEx.SetObject("key", "same"));
    }

    [IsolatedFact]
    public void AFileThatCannotBeMovedAsideIsNotSavedOver()
    {
        // The longest name that leaves room for the draft's suffix but not for that of a file set aside.
        var key = new string('k', 183);
        PrefsEx.SetObject(key, "first");
        var path = Files.Single();
        File.WriteAllText(path, "damaged");
        ExpectError("Can't read file: ");
        ExpectError("Can't save the file: ");

        Assert.Equal("fresh", PrefsEx.GetObject(key, "fresh"));
        // Saving would destroy the only copy of the damaged data, so it is refused for as long as
        // the file can't be moved.
        Assert.False(PrefsEx.SetObject(key, "second"));
        Assert.Equal("damaged", File.ReadAllText(path));
    }

    [IsolatedFact]
    public void AFramesSavesAreWrittenWhileItIsDrawnInTurnAndOnTheDiskWhenItEnds()
    {
        PrefsEx.SetObject("chest", typeof(TypeValue), new TypeValue { value = "shut" });
        var path = Files.Single();
        string Stored() => Encoding.UTF8.GetString(Core.Decrypt(File.ReadAllBytes(path)));
        using var disk = new ManualResetEventSlim();
        var told = new List<bool>();
        MainThread.Post(() =>
        {
            // A disk that takes its time over an earlier write.
            SaveQueue.Write(() => disk.Wait(TimeSpan.FromSeconds(5)));
            PrefsEx.SetObject("chest", typeof(TypeValue), new TypeValue { value = "open" }, told.Add);
        });
        var atDrawing = ("", 0);
        Host.Draw = () =>
        {
            // Runs while the queue is still blocked, so it must see the old text and no callback
            // yet.
            atDrawing = (Stored(), told.Count);
            disk.Set();
        };

        Host.Step();

        Assert.Equal(("""{"type":"","value":"shut"}""", 0), atDrawing);
        // The callback has run once, with success, by the time the step returns.
        Assert.Equal([true], told);
        Assert.Equal("""{"type":"","value":"open"}""", Stored());
    }

    [IsolatedFact]
    public void AReadDuringAFrameWaitsForItsSaves()
    {
        string? read = null;
        MainThread.Post(() =>
        {
            // The delay stands ahead of the save in the queue, so a read that did not wait would
            // return "fresh".
            SaveQueue.Write(() => Thread.Sleep(200));
            PrefsEx.SetObject("key", "won");
            read = PrefsEx.GetObject("key", "fresh");
        });

        Host.Step();

        Assert.Equal("won", read);
    }

    [IsolatedFact]
    public void ClearingEmptiesBothFoldersButKeepsThem()
    {
        PrefsEx.SetObject("key", 1);
        // The nested folder checks that clearing removes whole trees and not just files at the
        // top.
        SafeFile.Replace(Path.Combine(App.CacheFolder, "deep", "file"), [1]);

        PrefsEx.ClearData();

        Assert.Empty(Directory.GetFileSystemEntries(App.DataFolder));
        Assert.Empty(Directory.GetFileSystemEntries(App.CacheFolder));
    }

    [IsolatedFact]
    public void AConfigurationKeepsItsSavedDataApartByVersion()
    {
        RegisterFile("Configs/TypeValue", "{}");
        var prices = Prices.Instance;
        prices.Value = "5";
        Assert.Equal("5", prices.Value);
        // The version is part of where the data is kept, so a new one finds nothing and LoadData
        // returns the default it was given.
        prices.version++;
        Assert.Equal("", prices.Value);
    }

    private sealed class Prices : StaticConfig<Prices, TypeValue>
    {
        public string Value
        {
            get => LoadData(new TypeValue()).value;
            set => SaveData(new TypeValue { value = value });
        }
    }
}
