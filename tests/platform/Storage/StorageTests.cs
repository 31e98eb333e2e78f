/*
 * Checks how records become JSON and come back, how a fault in a data file is reported, and how
 * saved files get through restarts, damage and a link in their way. Derived adds public fields to
 * the private, attribute-marked one in Saved, so one written string shows both kinds. CountLaunch
 * stands for a whole launch and runs through Isolation.Run against a shared folder, so the count
 * has to travel from one launch to the next on disk.
 */
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using Platform;
using Tools;
using Xunit;

namespace Tests;

public sealed class StorageTests
{
    private class Saved : DataAsset
    {
        [Authored]
        private float hidden = 1f;

        public float Hidden
        {
            get => hidden;
            set => hidden = value;
        }
    }

    private sealed class Derived : Saved
    {
        public string text = "default";
        public LogKind kind;
        public List<Derived> items = [];
        public SceneObject? template = null;
    }

    [IsolatedFact]
    public void RecordsRoundTripWithPrivateAndDerivedFieldsUnderAnyCulture()
    {
        // German writes 12.5 as 12,5, which would break the JSON if numbers followed the current
        // culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Saved saved = new Derived { Hidden = 12.5f, kind = LogKind.Error };
        string json = Json.Write(saved);
        Assert.Equal("""{"hidden":12.5,"text":"default","kind":2,"items":[],"template":null}""", json);
        Assert.Equal(json, Json.Write(Json.Read<Derived>(json)));

        // Json.Read skips a key that has no field, while Assets.Load below rejects one. A null
        // list is read as an empty list, and fields left out keep their initial values.
        var sparse = Json.Read<Derived>("""{"unknown":1,"items":null}""");
        Assert.Equal((1f, "default", 0), (sparse.Hidden, sparse.text, sparse.items.Count));
    }

    [IsolatedTheory]
    [InlineData("""{"items":[{"hidden":"much"}]}""", "items[0].hidden: expected Single")]
    [InlineData("""{"txet":""}""", "txet: Derived has no such field")]
    [InlineData("""{"template":"Gone"}""", "template: there is no SceneObject at \"Gone\"")]
    [InlineData("""{"text":""", "")]
    public void ABadDataFileIsNamedWithItsField(string json, string problem)
    {
        Assets.Register("Configs/Bad", () => new DataFile(() => Encoding.UTF8.GetBytes(json)));
        var error = Assert.Throws<DataException>(() => Assets.Load<Derived>("Configs/Bad"));
        Assert.StartsWith($"Configs/Bad.json: {problem}", error.Message);
    }

    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileIsSetAside()
    {
        using var home = new TempFolder();
        Assert.Equal(1, Isolation.Run(CountLaunch, home.Path));
        Assert.Equal(2, Isolation.Run(CountLaunch, home.Path));

        string file = Path.Combine(home.Path, "data", Preferences.FileName);
        // Text cut off inside the object can't be parsed, so counting starts again from 0 and the
        // broken text is kept under a new name.
        File.WriteAllText(file, "{\"launches\":");
        Assert.Equal(1, Isolation.Run(CountLaunch, home.Path));
        Assert.Equal("{\"launches\":", File.ReadAllText(file + ".damaged"));
    }

    private static int CountLaunch(string home)
    {
        GameLoop.Start(home, 1, new ManualTime());
        // A missing key reads as 0, so a first launch returns 1.
        Preferences.SetInt("launches", Preferences.GetInt("launches") + 1);
        GameLoop.Quit();
        return Preferences.GetInt("launches");
    }

    [Fact]
    public void AReplacedFileNeverWritesThroughALinkPlantedAtItsDraft()
    {
        using var home = new TempFolder();
        var outside = Path.Combine(home.Path, "outside.txt");
        File.WriteAllText(outside, "mine");
        var path = Path.Combine(home.Path, "data", "saved.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The link sits on the name that the draft would use, so a plain write to it would land in
        // outside.txt.
        File.CreateSymbolicLink(path + ".tmp", outside);

        SafeFile.Replace(path, "new"u8);

        Assert.Equal(("mine", "new"), (File.ReadAllText(outside), File.ReadAllText(path)));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.False(Path.Exists(path + ".tmp"));
    }
}
