using System;
using System.Globalization;
using Platform;

namespace Vel;

public sealed partial class Factory
{
    public static partial class Monster
    {
        /// <summary>
        /// A monster's identity from its object name "type_stage_typeName_name"; a copy's name ends
        /// in "(Clone)", which is dropped. Further parts are ignored.
        /// </summary>
        public sealed class MonsterFile
        {
            const string CloneSuffix = "(Clone)";

            MonsterFile(int type, int evolveLevel, string typeName, string name)
            {
                Type = type;
                EvolveLevel = evolveLevel;
                TypeName = typeName;
                Name = name;
            }

            public string Id => GetIdFromTypeAndLevel(Type, EvolveLevel);
            public int Type { get; }
            public int EvolveLevel { get; }
            public string Name { get; }
            public string TypeName { get; }

            public static string GetIdFromTypeAndLevel(int type, int level) =>
                string.Format(CultureInfo.InvariantCulture, "{0}_{1}", type, level);

            /// <summary>None, with a warning, for a name of another form: fewer than four parts or no two leading integers.</summary>
            public static MonsterFile? ParseFromName(string? name)
            {
                var parts = (name ?? "").Split('_');
                if (parts.Length < 4 || !TryDecimal(parts[0], out int type) || !TryDecimal(parts[1], out int stage))
                {
                    Log.Warn("\"" + name + "\" is not a monster name (type_stage_typeName_name)");
                    return null;
                }
                return new MonsterFile(type, stage, parts[2], parts[3].Replace(CloneSuffix, "", StringComparison.Ordinal));
            }

            static bool TryDecimal(string text, out int value) =>
                int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
        }
    }
}
