using System;
using System.Collections.Generic;
using System.Linq;

namespace Morwen;

/// <summary>The index through which resources are found by folder, tag and id.</summary>
public class ResourceFiles : StaticConfig<ResourceFiles>
{
    /// <summary>Tells the indexer to leave out files whose names carry no number.</summary>
    public bool justFilesWithId = true;
    public List<File> files = [];

    /// <summary>The first matching entry in index order.</summary>
    public static File? Find(string dire, bool subfolders, Func<File, bool> match) =>
        InFolder(dire, subfolders).FirstOrDefault(match);

    public static List<File> FindAll(string dire, bool subfolders) => FindAll(dire, subfolders, static _ => true);

    /// <summary>Every matching entry, by ascending id.</summary>
    public static List<File> FindAll(string dire, bool subfolders, Func<File, bool> match) =>
        [.. InFolder(dire, subfolders).Where(match).OrderBy(static file => file.Id)];

    private static IEnumerable<File> InFolder(string dire, bool subfolders)
    {
        var folder = dire.EndsWith('/') ? dire : dire + "/";
        return Instance.files.Where(file =>
            subfolders ? file.dire.StartsWith(folder, StringComparison.OrdinalIgnoreCase) : file.dire == folder
        );
    }

    /// <summary>One resource, with the words and numbers found in its name.</summary>
    public class File
    {
        public string path = "";
        public string dire = "";
        public string name = "";
        public List<string> tags = [];
        public List<int> ids = [];

        public int Id => ids.Count > 0 ? ids[0] : -1;
    }
}
