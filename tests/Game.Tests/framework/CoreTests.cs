/*
 * Checks how Core turns its configured texts into a game name, salt, key and device id, and how it
 * scrambles bytes with that key. Tests that need other settings replace the asset at
 * Core.ConfigPath after booting the host and before reading Core, because the values are derived
 * when Core is initialised.
 */
using System.Linq;
using System.Text;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class CoreTests
{
    /// <summary>
    /// Empty segments are skipped, so "com..maker." gives "maker". An id of dots alone has no
    /// segment left, and the product name is used without spaces and in lower case.
    /// </summary>
    [Theory]
    [InlineData("com.maker.game", "Whatever", "game")]
    [InlineData("critters", "Whatever", "critters")]
    [InlineData("com..maker.", "Whatever", "maker")]
    [InlineData("", "My Game", "mygame")]
    [InlineData("...", " Big Critter Hunt ", "bigcritterhunt")]
    public void GetGameName_takes_the_last_identifier_segment_else_the_squeezed_product_name(string id, string product, string expected) =>
        Assert.Equal(expected, Core.GetGameName(id, product));

    [Fact]
    public void Initialisation_derives_the_salt_key_and_device_id_and_forgets_the_authored_texts()
    {
        using var h = new HeadlessHost().Boot();
        var authored = new Core { securityOptions = { cryptokey = "key-text", salt = "pepper" } };
        Assets.DefineData(Core.ConfigPath, () => authored);

        var core = Core.Instance;

        // The salt text is hashed with itself as salt, and the key is the ASCII bytes of the key
        // text followed by that hash.
        string salt = "pepper".ComputeMD5("pepper");
        Assert.Same(authored, core);
        Assert.Equal(salt, Core.Salt);
        Assert.Equal(Encoding.ASCII.GetBytes("key-text" + salt), Core.CryptoKey);
        Assert.Equal(Core.BaseDeviceId.ComputeMD5("pepper"), Core.DeviceId);
        Assert.Equal(("", ""), (core.securityOptions.cryptokey, core.securityOptions.salt));
        Assert.Equal(Core.GetGameName(AppInfo.AppId, AppInfo.ProductName), Core.GameName);
    }

    [Fact]
    public void The_shipped_asset_replaces_the_placeholder_texts()
    {
        using var h = new HeadlessHost().Boot();
        var placeholder = new Core.SecurityOptions();

        // This key is built from the class's default texts, so equality would mean that the asset
        // had not been loaded.
        Assert.NotEqual(Encoding.ASCII.GetBytes(placeholder.cryptokey + placeholder.salt.ComputeMD5(placeholder.salt)), Core.CryptoKey);
        Assert.Equal(0, h.Log.Count(LogKind.Error));
    }

    [Fact]
    public void Scrambling_round_trips_at_every_length_past_the_key()
    {
        using var h = new HeadlessHost().Boot();
        int keyLength = Core.CryptoKey.Length;

        // These lengths lie on both sides of the key's end, where the key has to start again from
        // its first byte.
        foreach (int length in new[] { 0, 1, keyLength - 1, keyLength, keyLength + 1, 3 * keyLength + 7 })
        {
            var data = Enumerable.Range(0, length).Select(i => (byte)(i * 37 + 250)).ToArray();
            var scrambled = Core.Encrypt(data);
            Assert.Equal(length, scrambled.Length);
            Assert.Equal(data, Core.Decrypt(scrambled));
        }
        // The first byte is the data plus the key byte modulo 256: 250 and a key byte of 10 would
        // give 4.
        Assert.Equal((byte)((250 + Core.CryptoKey[0]) % 256), Core.Encrypt(new byte[] { 250 })[0]);
    }

    [Fact]
    public void A_missing_asset_is_logged_and_the_store_still_works()
    {
        using var h = new HeadlessHost().Boot();
        // The path now yields null, yet storing a value must still work after the missing asset is
        // logged.
        Assets.DefineData<Core>(Core.ConfigPath, () => null!);

        PlayerPrefsEx.SetObject("best_action", 8);

        Assert.True(h.Log.Contains("Configs/Core is missing"));
        Assert.Equal(8, PlayerPrefsEx.GetObject("best_action", 0));
    }
}
