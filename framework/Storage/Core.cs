using System;
using System.Text;
using Platform;

namespace Morwen;

/// <summary>The framework's settings: the cipher for saved objects, the device id and the game's name.</summary>
public class Core : DataAsset
{
    private static Core? instance;

    public SecurityOptions securityOptions = new();

    private string baseDeviceId = "";
    private string deviceId = "";
    private string hashsalt = "";
    private byte[] cryptoKey = [];

    public static Core Instance
    {
        get
        {
            if (instance is null)
            {
                // Kept only once it is whole: half-made settings would scramble saves with an empty key.
                var settings = Assets.Require<Core>(Path);
                settings.OnInitialize();
                instance = settings;
            }
            return instance;
        }
    }

    private const string Path = StaticConfigBase.Folder + nameof(Core);

    public static string Version => "7.1.3";

    public static string BaseDeviceId => Instance.baseDeviceId;

    public static string DeviceId => Instance.deviceId;

    public static string Salt => Instance.hashsalt;

    public static byte[] CryptoKey => Instance.cryptoKey;

    /// <summary>The game's short name, known once the settings have been loaded.</summary>
    public static string? GameName { get; private set; }

    public static string ComputeMD5(string str, string salt) => str.ComputeMD5(salt);

    public static byte[] Encrypt(byte[] bytes) => AddKey(bytes, 1);

    public static byte[] Decrypt(byte[] bytes) => AddKey(bytes, -1);

    public static string GetGameName(string identifier, string productName) =>
        identifier.Split('.', StringSplitOptions.RemoveEmptyEntries) is [.., var last]
            ? last
            : productName.Replace(" ", "").ToLowerInvariant();

    private static byte[] AddKey(byte[] bytes, int sign)
    {
        var key = CryptoKey;
        var result = new byte[bytes.Length];
        for (var i = 0; i < bytes.Length; i++)
            result[i] = unchecked((byte)(bytes[i] + sign * key[i % key.Length]));
        return result;
    }

    private void OnInitialize()
    {
        if (string.IsNullOrWhiteSpace(securityOptions.cryptokey) || string.IsNullOrWhiteSpace(securityOptions.salt))
            throw new DataException(
                $"{Path}.json: securityOptions: expected a cryptokey and a salt, each a text of one or more letters"
            );
        var salt = securityOptions.salt;
        baseDeviceId = Device.UniqueId;
        deviceId = ComputeMD5(baseDeviceId, salt);
        hashsalt = ComputeMD5(salt, salt);
        cryptoKey = Encoding.ASCII.GetBytes(securityOptions.cryptokey + hashsalt);
        GameName = GetGameName(App.Identifier, App.ProductName);

        // Only the derived values stay in memory.
        securityOptions.cryptokey = "";
        securityOptions.salt = "";
    }

    /// <summary>The key material; changing either value makes existing saves unreadable.</summary>
    public class SecurityOptions
    {
        public string cryptokey = "replace with a real key";
        public string salt = "replace salt";
    }
}
