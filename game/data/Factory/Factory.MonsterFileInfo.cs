/*
 * Turns a resource entry or a template name into a monster's identity. Both parsers end in Create,
 * which builds the id from the type and evolve step alone, so either source gives the same id for
 * the same two numbers.
 */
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

            /// <summary>
            /// The entry needs two ids and two tags. Its tags put the name first, while a template
            /// name puts the type name first, hence the named arguments.
            /// </summary>
            public static MonsterFileInfo ParseFromFile(ResourceFiles.File entry) =>
                Create(entry.ids[0], entry.ids[1], name: entry.tags[0], typeName: entry.tags[1]);

            public static MonsterFileInfo ParseFromName(string name)
            {
                var parts = name.Split('_');
                // The length is tested first because the later tests index the parts.
                // NumberStyles.None admits digits only, so a sign or a space is refused.
                if (
                    parts.Length < 4
                    || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var type)
                    || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var evolveStep)
                )
                    throw new FormatException(
                        $"The monster template \"{name}\" is not named as type_evolve_TypeName_Name, such as \"3_2_Fire_Blaze\"."
                    );
                // "3_2_Fire_Blaze(Clone)" gives id "3_2", type name "Fire" and name "Blaze"; parts
                // after the fourth are ignored.
                return Create(type, evolveStep, name: parts[3].Replace("(Clone)", ""), typeName: parts[2]);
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
