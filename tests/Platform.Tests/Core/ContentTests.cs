/*
 * Checks how assets are found, loaded, cached and listed, from files in a content folder and from
 * definitions in code. A test writes its files first, then boots a host whose content root is a
 * subfolder of a temporary folder, then loads or lists by a path without extension. Files placed
 * beside that subfolder serve as bait for paths that try to leave it.
 */
using Platform.Testing;

namespace Platform.Tests.Core;

[Collection("Host")]
public sealed class ContentTests : IDisposable
{
    sealed class ShopConfig : DataAsset
    {
        /// <summary>
        /// Static, so it counts loads over all instances; Boot sets it back to zero because the
        /// value outlives a test.
        /// </summary>
        public static int Loads;
        public int Price = 1;
        public string Title = "Shop";
        public List<int> Stock = new() { 3 };

        protected internal override void OnLoaded() => Loads++;
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own folder, and
    /// Dispose removes it afterwards.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("content-test-").FullName;

    string Content => Path.Combine(folder, "content");

    void WriteFile(string relative, string text)
    {
        // Relative to the outer folder, so a path must begin with content/ to be visible as an
        // asset.
        var path = Path.Combine(folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    HeadlessHost Boot()
    {
        ShopConfig.Loads = 0;
        // Some tests write nothing inside content, so the folder has to be made here for the host
        // to have a root.
        Directory.CreateDirectory(Content);
        return Journal.Boot(contentRoot: Content);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_data_file_missing_a_field_keeps_the_code_default()
    {
        WriteFile("content/Config/Shop.json", """{"Price": 5}""");
        using var h = Boot();

        var shop = Assets.Load<ShopConfig>("Config/Shop")!;

        // Only Price is in the file; the title and the stock list keep the values of their field
        // initialisers.
        Assert.Equal(5, shop.Price);
        Assert.Equal("Shop", shop.Title);
        Assert.Equal(new[] { 3 }, shop.Stock);
        Assert.Equal("Config/Shop", shop.AssetPath);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Loading_twice_gives_the_same_instance_initialised_once(bool definedInCode)
    {
        WriteFile("content/Config/Shop.json", """{"Price": 5}""");
        using var h = Boot();
        // Gives one path two sources. The definition in code wins over the file, so the price is
        // 100 and not 5.
        if (definedInCode) Assets.DefineData("Config/Shop", () => new ShopConfig { Price = 100 });

        var first = Assets.Load<ShopConfig>("Config/Shop");
        var second = Assets.Load<ShopConfig>("Config/Shop");

        Assert.Same(first, second);
        Assert.Equal(1, ShopConfig.Loads);
        Assert.Equal(definedInCode ? 100 : 5, first!.Price);
    }

    /// <summary>
    /// Covers an absent file, wrong letter case, climbing out with either kind of slash, climbing
    /// out from inside a folder, and an empty path.
    /// </summary>
    [Theory]
    [InlineData("Config/Missing")]
    [InlineData("config/shop")]
    [InlineData("../Secret")]
    [InlineData("Config/../../Secret")]
    [InlineData("..\\Secret")]
    [InlineData("")]
    public void A_missing_or_escaping_path_gives_null(string path)
    {
        WriteFile("content/Config/Shop.json", "{}");
        // A real file just outside the root, so a null result for the climbing paths means refusal
        // and not merely a missing file.
        WriteFile("Secret.json", """{"Price": 666}""");
        using var h = Boot();

        Assert.Null(Assets.Load<ShopConfig>(path));
        Assert.Null(Assets.Load<TextAsset>(path));
        Assert.Equal(0, ShopConfig.Loads);
    }

    [Theory]
    [InlineData("..")]
    [InlineData("Config/../..")]
    [InlineData("/")]
    public void Listing_never_leaves_the_content_folder(string folder)
    {
        // The parameter hides the field of the same name here, but WriteFile still uses the field,
        // so the bait lands beside the content folder.
        WriteFile("Secret.json", "{}");
        using var h = Boot();

        var found = new List<AssetEntry>();
        Assets.List(folder, recursive: true, found);

        Assert.Empty(found);
    }

    [Fact]
    public void Listing_gives_code_and_file_assets_under_a_folder_in_ordinal_order()
    {
        WriteFile("content/Config/Shop.json", "{}");
        WriteFile("content/Config/Deep/Inner.txt", "x");
        WriteFile("content/Other/Skip.txt", "x");
        using var h = Boot();
        Assets.DefineData("Config/Bank", () => new ShopConfig());
        Assets.DefineSprite("Config/Badge", () => SpriteAsset.Whole(TextureAsset.Create(2, 2)));

        var flat = new List<AssetEntry>();
        Assets.List("Config", recursive: false, flat);
        var deep = new List<AssetEntry>();
        Assets.List("Config", recursive: true, deep);

        // The flag is true for assets defined in code and false for files. Ordinal order puts
        // Badge before Bank because d sorts before n, and Deep/Inner is left to the recursive
        // list.
        Assert.Equal(new[] { new AssetEntry("Config/Badge", true), new AssetEntry("Config/Bank", true), new AssetEntry("Config/Shop", false) }, flat);
        Assert.Equal(new[] { "Config/Badge", "Config/Bank", "Config/Deep/Inner", "Config/Shop" }, deep.Select(e => e.Path));
        // The definition would build a new sprite on each run, so getting the same one twice shows
        // that the result is cached.
        Assert.Same(Assets.Load<SpriteAsset>("Config/Badge"), Assets.Load<SpriteAsset>("Config/Badge"));
    }

    [Fact]
    public void An_absolute_path_gives_null()
    {
        WriteFile("Secret.json", """{"Price": 666}""");
        using var h = Boot();

        // The path is complete except for its extension, as in other loads, so it names a file
        // that does exist.
        Assert.Null(Assets.Load<ShopConfig>(Path.Combine(folder, "Secret")));
    }

    [Fact]
    public void A_plain_file_loads_as_text_and_a_wrong_kind_warns_and_gives_null()
    {
        WriteFile("content/Notes/readme.txt", "hello");
        using var h = Boot();
        // Taken after the boot so that only the warning from the wrong-kind load is counted.
        int warnings = h.Log.Count(LogKind.Warning);

        Assert.Equal("hello", Assets.Load<TextAsset>("Notes/readme")!.Text);
        Assert.Null(Assets.Load<ShopConfig>("Notes/readme"));
        Assert.Equal(warnings + 1, h.Log.Count(LogKind.Warning));
    }

    [Fact]
    public void A_template_is_dormant_never_found_and_its_clones_come_alive()
    {
        using var h = Boot();
        Assets.DefineTemplate("Props/Crate", () =>
        {
            var root = SceneObject.CreateDormant("Crate");
            root.Add<Recorder>();
            SceneObject.Create("Lid", root.Xform).Add<Recorder>();
            return root;
        });

        var template = Assets.Load<SceneObject>("Props/Crate")!;
        // Gives the template two frames in which a live object would have been created and
        // started; the empty journal shows that it was not.
        h.StepFrames(2);

        Assert.Same(template, Assets.Load<SceneObject>("Props/Crate"));
        Assert.True(template.IsTemplate);
        Assert.False(template.IsLive);
        Assert.Empty(Journal.Lines);
        var found = new List<Recorder>();
        // Even the widest search scope leaves templates out, both by trait and by name.
        Scenes.FindAll(found, FindScope.Everything);
        Assert.Empty(found);
        Assert.Null(Scenes.FindByName("Lid", FindScope.Everything));

        Scenes.Clone(template);
        Assert.Equal("Crate(Clone).Created Lid.Created Crate(Clone).Activated Lid.Activated", Journal.All);
    }
}
