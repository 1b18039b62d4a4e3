/*
 * Writes broken bytes over the settings file of a folder where the app has already run and saved a
 * profile, then starts the app again there. The restart must reach the explore state, log a single
 * line that names the file as damaged, and keep the exact bytes in a settings.json.corrupt- file.
 * The profile saved by the first run must still be read.
 */
using System.IO;
using System.Linq;
using System.Text;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Platform;
using Tessark;
using Vel;

namespace Critterholm.Tests.GameBoot;

/// <summary>Whatever a player's machine leaves in the settings file, the game starts on defaults and sets the file aside.</summary>
[Collection("Host")]
public class DamagedSettingsBootTests
{
    public static TheoryData<string, byte[]> Damages() => new()
    {
        { "invalid UTF-8 byte", [.. "[{\"k\":\"name\",\"t\":\"s\",\"v\":\"a"u8, 0xFF, .. "\"}]"u8] },
        { "lone surrogate escape", Encoding.UTF8.GetBytes("[{\"k\":\"name\",\"t\":\"s\",\"v\":\"\\ud800\"}]") },
        { "lone surrogate escape in a key", Encoding.UTF8.GetBytes("[{\"k\":\"\\udc00\",\"t\":\"i\",\"v\":1}]") },
        { "truncated", Encoding.UTF8.GetBytes("[{\"k\":\"Rateing.Current\",\"t\":\"i\",\"v\":3},{\"k\":\"na") },
        { "not JSON", Encoding.UTF8.GetBytes("settings, but not as we know them") },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_settings_file_is_set_aside_and_the_game_starts_with_the_profile_kept(string damage, byte[] content)
    {
        using var root = new TempRoot();
        using (AppBoot.Start(root.Path))
        {
            Profile.Items.Add("bought");
            Profile.Save();
        }
        string path = Path.Combine(root.Path, "settings.json");
        File.WriteAllBytes(path, content);

        using var h = AppBoot.Start(root.Path);

        Assert.IsType<State_Explore>(GameManager.CurrentState);
        Assert.Single(h.Log.Lines, l => l.Message.Contains("settings.json") && l.Message.Contains("damaged"));
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(Directory.GetFiles(root.Path, "settings.json.corrupt-*"))));
        // The first start counted session 1, so 2 shows that the profile was read back and not
        // created anew.
        Assert.Equal(2, Profile.Sessions);
        Assert.True(Profile.Items.Exist("bought"), damage);
    }
}
