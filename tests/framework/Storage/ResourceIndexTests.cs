/*
 * Checks how a resource path is split into ids and tags, and how registered files are then found
 * by folder, sorted by the ids as numbers.
 */
using System.Linq;
using Content;
using Morwen;
using Xunit;

namespace Tests;

public class ResourceIndexTests : FrameworkTest
{
    [IsolatedTheory]
    [InlineData("Monsters/10_2_Comet_Halo", "10 2", "Halo Comet")]
    [InlineData("CSV/monster_levelup", "", "monster levelup")]
    [InlineData("Musics/3_town", "3", "town")]
    public void NamesYieldIdsAndTags(string path, string ids, string tags)
    {
        var file = ResourceIndex.Describe(path);
        Assert.Equal((ids, tags), (string.Join(' ', file.ids), string.Join(' ', file.tags)));
    }

    [IsolatedFact]
    public void WhateverIsRegisteredIsFoundByFolderInOrderOfId()
    {
        foreach (var path in new[] { "Toys/10_a", "Toys/9_b", "Toys/c", "Toys/Old/1_d", "toys/2_e", "Toyshop/f" })
            RegisterFile(path, "");

        static string Found(bool subfolders) =>
            string.Concat(ResourceFiles.FindAll("Toys", subfolders).Select(file => file.tags[0]));

        Assert.Equal("cba", Found(subfolders: false));
        // Toyshop/f stays out although its path begins with the same letters, while toys/2_e
        // counts here in spite of its case. Toys/c has no id and comes first, then 1, 2, 9 and 10.
        Assert.Equal("cdeba", Found(subfolders: true));
        Assert.Equal("Toys/10_a", ResourceFiles.Find("Toys/", false, file => file.Id > 0)?.path);
        Assert.Null(ResourceFiles.Find("Nothing", true, _ => true));
    }
}
