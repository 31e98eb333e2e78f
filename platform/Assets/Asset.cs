using System;
using System.IO;

namespace Platform;

/// <summary>Something that many objects share and no copy duplicates: a mesh, a sound, a table, settings.</summary>
public abstract class Asset : IShared
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}

/// <summary>An asset whose authored fields are read from the JSON file at its resource path.</summary>
public abstract class DataAsset : Asset;

/// <summary>A resource file, read when it is first needed.</summary>
public sealed class DataFile(Func<byte[]> read) : Asset
{
    private byte[]? bytes;

    public byte[] Bytes => bytes ??= read();

    public string Text => new StreamReader(new MemoryStream(Bytes)).ReadToEnd();

    internal void Release() => bytes = null;
}

/// <summary>Data that cannot be used. The message names the file and the place in it.</summary>
public sealed class DataException(string message) : Exception(message);
