using System.Numerics;

namespace Platform.Tests.Json;

public enum Tint { Red, Green, Blue }

public sealed class PictureStub { }

public sealed class Inner
{
    public int a;
    public string? b;
}

public struct Spot
{
    public int x, y;
}

public sealed class TreeNode
{
    public string? name;
    public List<TreeNode>? children;
}

/// <summary>One field of every stored kind, without initialisers, so a reader that drops a value shows.</summary>
public sealed class EveryKind
{
    public bool flag;
    public int count;
    public long big;
    public float ratio;
    public double precise;
    public string? name;
    public string? missing;
    public Tint tint;
    public List<int>? scores;
    public string?[]? tags;
    public Vector2 offset;
    public Vector3 position;
    public Vector4 plane;
    public Quaternion rotation;
    public Rgba colour;
    public AssetRef<PictureStub>? icon;
    public Inner? inner;
    public List<Inner>? inners;
    public Spot spot;

    public static EveryKind Sample() => new()
    {
        flag = true,
        count = -3,
        big = 1L << 40,
        ratio = 0.1f,
        precise = 1e-5,
        name = "Ann",
        tint = Tint.Blue,
        scores = [3, 1],
        tags = ["a", null],
        offset = new Vector2(0.5f, -1),
        position = new Vector3(1, 2, 3),
        plane = new Vector4(0, 1, 0, -2),
        rotation = Quaternion.Identity,
        colour = new Rgba(1, 0.25f, 0, 1),
        icon = new AssetRef<PictureStub>("icons/a"),
        inner = new Inner { a = 1, b = "x" },
        inners = [new Inner { a = 2 }],
        spot = new Spot { x = 4 },
    };

    public const string SampleJson =
        "{\"flag\":true,\"count\":-3,\"big\":1099511627776,\"ratio\":0.1,\"precise\":1E-05,\"name\":\"Ann\",\"missing\":null," +
        "\"tint\":2,\"scores\":[3,1],\"tags\":[\"a\",null],\"offset\":{\"x\":0.5,\"y\":-1},\"position\":{\"x\":1,\"y\":2,\"z\":3}," +
        "\"plane\":{\"x\":0,\"y\":1,\"z\":0,\"w\":-2},\"rotation\":{\"x\":0,\"y\":0,\"z\":0,\"w\":1},\"colour\":{\"r\":1,\"g\":0.25,\"b\":0,\"a\":1}," +
        "\"icon\":\"icons/a\",\"inner\":{\"a\":1,\"b\":\"x\"},\"inners\":[{\"a\":2,\"b\":null}],\"spot\":{\"x\":4,\"y\":0}}";
}

public class BaseRecord
{
    public int zebra = 1;
    [Persist] int mid = 2;
    public int apple = 3;

    public int Mid => mid;
}

public class DerivedRecord : BaseRecord
{
    public int aardvark = 4;
    public readonly int fixedId = 5;
    public static int shared = 6;
    public const int Limit = 7;
    public Action? onChange;
    public event Action? Changed;
    int unmarked = 8;
    [JsonSkip] public int transient = 9;
    public int Property { get; set; } = 10;

    public void Touch() { Changed?.Invoke(); unmarked++; }
}
