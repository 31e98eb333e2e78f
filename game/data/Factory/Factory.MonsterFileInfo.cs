using System;
using System.Globalization;
using Morwen;

namespace Kel;

public partial class Factory
{
    public static partial class Monsters
    {
        /// <summary>A monster's identity, read from a resource entry or from a name such as "3_2_Fire_Blaze".</summary>
        public class MonsterFileInfo
        {
            public string Id { get; set; } = "";
            public int Type { get; set; }
            public int EvolveStep { get; set; }
            public string Name { get; set; } = "";
            public string TypeName { get; set; } = "";

            public static string GetIdFromTypeAndLevel(int type, int evolveStep) =>
                FormattableString.Invariant($"{type}_{evolveStep}");

            public static MonsterFileInfo ParseFromFile(ResourceFiles.File entry) =>
                Create(entry.ids[0], entry.ids[1], name: entry.tags[0], typeName: entry.tags[1]);

            public static MonsterFileInfo ParseFromName(string name)
            {
                var parts = name.Split('_');
                return Create(
                    int.Parse(parts[0], CultureInfo.InvariantCulture),
                    int.Parse(parts[1], CultureInfo.InvariantCulture),
                    name: parts[3].Replace("(Clone)", ""),
                    typeName: parts[2]
                );
            }

            private static MonsterFileInfo Create(int type, int evolveStep, string name, string typeName) =>
                new()
                {
                    Id = GetIdFromTypeAndLevel(type, evolveStep),
                    Type = type,
                    EvolveStep = evolveStep,
                    Name = name,
                    TypeName = typeName,
                };
        }
    }
}
