using System.Collections.Concurrent;

namespace Brasslock.Bake;

/// <summary>The folder that the game reads. Files that have not changed are not touched.</summary>
internal sealed class Output(string folder)
{
    private readonly ConcurrentDictionary<string, bool> wanted = [];

    public string PathOf(string asset) => Path.GetFullPath(Path.Combine(folder, asset));

    /// <summary>Keeps a file from an earlier bake, and tells whether there is one.</summary>
    public bool Keep(string asset)
    {
        wanted[PathOf(asset)] = true;
        return File.Exists(PathOf(asset));
    }

    public bool Holds(string asset, byte[] content) => Keep(asset) && File.ReadAllBytes(PathOf(asset)).AsSpan().SequenceEqual(content);

    public void Write(string asset, byte[] content)
    {
        if (!Holds(asset, content)) Cache.WriteWhole(PathOf(asset), content);
    }

    public void Copy(string source, string asset) => Write(asset, File.ReadAllBytes(source));

    public void RemoveTheRest()
    {
        foreach (string file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            if (!wanted.ContainsKey(Path.GetFullPath(file))) File.Delete(file);
    }
}
