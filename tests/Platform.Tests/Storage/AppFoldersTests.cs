/*
 * Checks that the app folders are created on first use with a marker file, and that clearing goes
 * ahead just for a marked folder and stays inside it. The test framework makes a new instance for
 * each test, so the constructor points the static folder settings at a fresh root every time. A
 * folder reached through AppFolders gets its marker, while one made directly on disk does not, and
 * tests choose between the two ways to set up an accepted or a refused clearing.
 */
using Platform.Testing;

namespace Platform.Tests.Storage;

// The folders are static and the host configures them, so these share the host's collection.
[Collection("Host")]
public class AppFoldersTests : IDisposable
{
    readonly TempFolder temp = new();
    readonly string root;

    public AppFoldersTests()
    {
        root = temp.File("root");
        // Has to come before a folder property is read, since reading one creates the folder under
        // the configured root.
        AppFolders.Configure(root, temp.File("content"));
    }

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Reading either property also creates and marks the folder, which the clearing tests rely on.
    /// A kind other than Data gives the cache.
    /// </summary>
    static string Folder(AppFolderKind kind) => kind == AppFolderKind.Data ? AppFolders.Data : AppFolders.Cache;

    static AppFolderKind Other(AppFolderKind kind) => kind == AppFolderKind.Data ? AppFolderKind.Cache : AppFolderKind.Data;

    [Fact]
    public void Folders_are_created_on_first_use_with_a_marker()
    {
        // Looks at the plain path, because reading AppFolders.Data here would create the folder it
        // expects to be missing.
        Assert.False(Directory.Exists(Path.Combine(root, "data")));

        foreach (var (folder, name) in new[] { (AppFolders.Data, "data"), (AppFolders.Cache, "cache"), (AppFolders.Logs, "logs") })
        {
            Assert.Equal(Path.Combine(root, name), folder);
            Assert.True(File.Exists(Path.Combine(folder, ".app-folder")));
        }
    }

    [Theory]
    [InlineData(AppFolderKind.Data)]
    [InlineData(AppFolderKind.Cache)]
    public void Clearing_empties_only_the_chosen_folder_and_keeps_its_marker(AppFolderKind kind)
    {
        string target = Folder(kind);
        File.WriteAllText(Path.Combine(target, "a.bin"), "a");
        Directory.CreateDirectory(Path.Combine(target, "sub", "deeper"));
        File.WriteAllText(Path.Combine(target, "sub", "deeper", "b.bin"), "b");
        string siblingFile = Path.Combine(Folder(Other(kind)), "keep.bin");
        File.WriteAllText(siblingFile, "keep");
        // This file sits in the root beside the folders, so a clearing that strayed upwards would
        // remove it.
        string settings = Path.Combine(root, "settings.json");
        File.WriteAllText(settings, "[]");

        Assert.True(AppFolders.ClearContents(kind));

        // The nested folders must be gone along with their files. The marker has to stay, or the
        // next clearing would be refused.
        Assert.Equal(new[] { Path.Combine(target, ".app-folder") }, Directory.GetFileSystemEntries(target));
        Assert.True(File.Exists(siblingFile));
        Assert.True(File.Exists(settings));
    }

    [Fact]
    public void Clearing_refuses_an_unmarked_folder()
    {
        // Built by hand, as going through AppFolders.Data would add the marker and make the folder
        // clearable.
        string data = Path.Combine(root, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "precious.txt"), "x");
        using var log = LogCapture.Start();

        Assert.False(AppFolders.ClearContents(AppFolderKind.Data));

        Assert.True(File.Exists(Path.Combine(data, "precious.txt")));
        // The refused call must not leave a marker behind either, or a second attempt would delete
        // the file.
        Assert.False(File.Exists(Path.Combine(data, ".app-folder")));
        Assert.Equal(1, log.Count(LogKind.Error));
    }

    [Fact]
    public void Clearing_removes_a_linked_folder_but_not_what_it_points_to()
    {
        string outside = temp.File("outside");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "keep.txt"), "x");
        string link = Path.Combine(AppFolders.Cache, "link");
        try
        {
            // A clearing that followed the link would delete keep.txt outside the cache; it has to
            // remove the link itself.
            Directory.CreateSymbolicLink(link, outside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return; // no right to make links here (Windows without developer mode)
        }

        Assert.True(AppFolders.ClearContents(AppFolderKind.Cache));

        // Exists follows links and the target is still there, so false means that the link is
        // gone.
        Assert.False(Directory.Exists(link));
        Assert.True(File.Exists(Path.Combine(outside, "keep.txt")));
    }

    [Fact]
    public void Home_temp_and_drive_roots_and_their_parents_are_protected()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string tempRoot = Path.GetTempPath();

        Assert.True(FolderClearing.IsProtected(home));
        Assert.True(FolderClearing.IsProtected(tempRoot));
        Assert.True(FolderClearing.IsProtected(Path.GetPathRoot(tempRoot)!));
        // The trailing separator is trimmed first, because GetDirectoryName would otherwise return
        // the home folder itself and not its parent.
        Assert.True(FolderClearing.IsProtected(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(home))!));
        // Protection covers those folders and their parents, not what lies beneath: the data
        // folder is under a drive root and may still be cleared.
        Assert.False(FolderClearing.IsProtected(AppFolders.Data));
    }
}
