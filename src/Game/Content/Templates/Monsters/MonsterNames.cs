namespace Critterholm;

/// <summary>The type names and the three stage names of each monster type; none holds "_", the name's separator.</summary>
public static class MonsterNames
{
    public const int TypeCount = 16;
    public const int StageCount = 3;

    static readonly string[] TypeNames =
    [
        "Sproutling", "Brambleback", "Mossmote", "Thornpod",
        "Gustling", "Plumeray", "Cirrowl", "Galebeak",
        "Talonox", "Rendmaw", "Scrapjaw", "Burrowfang",
        "Bonewick", "Cryptmoth", "Gloomhusk", "Hexshell",
    ];

    static readonly string[,] Names =
    {
        { "Pipkin", "Sprigwell", "Grovemarch" },
        { "Nettle", "Briarhorn", "Hedgewarden" },
        { "Dewdot", "Lichenelle", "Mossmajesty" },
        { "Burrpip", "Spinehusk", "Thistlecrown" },
        { "Whiff", "Squallow", "Tempestra" },
        { "Flitfin", "Glidemane", "Skyreaver" },
        { "Hootle", "Nimbowl", "Stormsage" },
        { "Peckett", "Driftbeak", "Cyclonar" },
        { "Nipper", "Gashling", "Rendlord" },
        { "Snapkit", "Mawgrin", "Cragmauler" },
        { "Gnawby", "Rustjaw", "Ironchomp" },
        { "Digget", "Tunnelfang", "Quakeclaw" },
        { "Ashwick", "Candlebone", "Pyrelich" },
        { "Dustwing", "Tombflit", "Shroudmoth" },
        { "Sulkshell", "Murkhide", "Dreadhusk" },
        { "Jinxlet", "Cursecarap", "Omenshell" },
    };

    /// <summary>Leaf, Wing, Claw and Skull by quarters of the types.</summary>
    public static MonsterRace RaceOf(int type) => (MonsterRace)(type / 4);

    public static string TypeName(int type) => TypeNames[type];

    public static string Name(int type, int stage) => Names[type, stage - 1];

    /// <summary>"type_stage_TypeName_Name", the template's name and the last part of its path.</summary>
    public static string FileName(int type, int stage) => $"{type}_{stage}_{TypeNames[type]}_{Names[type, stage - 1]}";
}
