using System.Globalization;
using Platform;

namespace Morwen;

/// <summary>The base of every configuration asset.</summary>
public abstract class StaticConfigBase : DataAsset
{
    internal const string Folder = "Configs/";

    public int version = 1;

    /// <summary>Runs once, right after the asset is loaded.</summary>
    protected virtual void OnInitialize() { }
}

/// <summary>A configuration asset loaded on first use from the file named after <typeparamref name="FIELNAME"/>.</summary>
public abstract class StaticConfig<T, FIELNAME> : StaticConfigBase
    where T : StaticConfig<T, FIELNAME>
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (instance is null)
            {
                instance = Assets.Require<T>(Folder + typeof(FIELNAME).Name);
                instance.OnInitialize();
            }
            return instance;
        }
    }

    private string DataKey => Name + version.ToString(CultureInfo.InvariantCulture);

    protected FIELNAME LoadData(FIELNAME defaultObj) => PrefsEx.GetObject(DataKey, defaultObj);

    protected void SaveData(FIELNAME data) => PrefsEx.SetObject(DataKey, data);
}

/// <summary>A configuration asset loaded on first use from the file named after its own class.</summary>
public abstract class StaticConfig<T> : StaticConfig<T, T>
    where T : StaticConfig<T>;
