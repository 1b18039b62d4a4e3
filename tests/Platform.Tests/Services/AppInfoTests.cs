/*
 * Checks the device id, which is kept in a file in the host's folder root, and the timing of the
 * advertising id answer. Hosts are booted on chosen folders, because the id found there decides
 * whether it is kept or replaced.
 */
using Platform.Testing;

namespace Platform.Tests.Services;

[Collection("Host")]
public sealed class AppInfoTests
{
    [Fact]
    public void The_device_id_is_random_per_install_and_stable_across_runs()
    {
        // Two hosts in turn share this root, so the second finds the first one's file; the test
        // deletes the folder itself at the end.
        string root = Path.Combine(Path.GetTempPath(), "critterholm-id-" + Guid.NewGuid().ToString("N"));
        try
        {
            string first;
            using (var h = new HeadlessHost(folderRoot: root).Boot()) first = AppInfo.DeviceId;
            using (var h = new HeadlessHost(folderRoot: root).Boot()) Assert.Equal(first, AppInfo.DeviceId);
            using (var other = new HeadlessHost().Boot()) Assert.NotEqual(first, AppInfo.DeviceId);

            Assert.Matches("^[0-9a-f]{32}$", first);
            Assert.Equal(first, File.ReadAllText(Path.Combine(root, "device-id")));
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    [Theory]
    [InlineData("")]
    [InlineData("not-an-id")]
    [InlineData("0123456789abcdef0123456789abcdeg")]
    public void A_damaged_id_file_is_replaced_and_its_content_never_logged(string content)
    {
        using var h = new HeadlessHost();
        Directory.CreateDirectory(h.FolderRoot);
        // Written before Boot, so the damaged file is already there when the id is read. The last
        // case has the right length but ends in g, which is not a hex digit.
        File.WriteAllText(Path.Combine(h.FolderRoot, "device-id"), content);
        h.Boot();

        string id = AppInfo.DeviceId;

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, File.ReadAllText(Path.Combine(h.FolderRoot, "device-id")));
        // The length check is needed because every string contains the empty one.
        Assert.DoesNotContain(h.Log.Lines, l => l.Message.Contains(id) || (content.Length > 0 && l.Message.Contains(content)));
    }

    [Fact]
    public void The_advertising_id_answer_comes_in_the_next_frame()
    {
        using var h = new HeadlessHost().Boot();
        var answers = new List<(string, bool, string, int)>();

        AppInfo.RequestAdvertisingId((id, tracking, error) => answers.Add((id, tracking, error, Clock.FrameCount)));
        // The callback must not run inside the request itself; it arrives with the step, at frame
        // count 1.
        Assert.Empty(answers);
        h.Step();

        Assert.Equal([("", false, "not supported", 1)], answers);
    }
}
