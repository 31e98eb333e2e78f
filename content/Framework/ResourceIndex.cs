using System;
using System.Globalization;
using System.Linq;
using Morwen;
using Platform;

namespace Content;

/// <summary>Derives the <see cref="ResourceFiles"/> index from the paths of everything registered.</summary>
public static class ResourceIndex
{
    private const string MonsterFolder = "Monsters/";

    public static void Register() => Assets.Register("Configs/ResourceFiles", Build);

    /// <summary>Splits the file's name at underscores: its numbers become ids and its words tags.</summary>
    public static ResourceFiles.File Describe(string path)
    {
        var nameStart = path.LastIndexOf('/') + 1;
        var file = new ResourceFiles.File
        {
            path = path,
            dire = path[..nameStart],
            name = path[nameStart..],
        };
        foreach (var part in file.name.Split('_', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                file.ids.Add(id);
            else
                file.tags.Add(part);
        }

        // A monster is named type first, but the factory reads its own name from the first tag.
        if (file.dire == MonsterFolder)
            file.tags.Reverse();
        return file;
    }

    private static ResourceFiles Build() =>
        new()
        {
            // Balance and string tables are found by tag or folder and carry no number.
            justFilesWithId = false,
            files = [.. Assets.Paths.Select(Describe)],
        };
}
