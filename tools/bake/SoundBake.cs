/*
 * Hashes the recipe sources into one key and compares it with the stamp in the output; a mismatch
 * renders all sounds again, a match only the missing ones.
 */
using System.Text;
using Brasslock.Content;

namespace Brasslock.Bake;

/// <summary>Renders every sound recipe, whenever any file in the recipes' folder has changed.</summary>
internal static class SoundBake
{
    private const string Stamp = "sounds/recipes.key";

    public static void Run(string sourceFolder, Output output)
    {
        var recipes = Recipe.All();
        if (recipes.GroupBy(recipe => recipe.Name).FirstOrDefault(named => named.Count() > 1) is { } clash)
            throw new InvalidDataException($"Two sound recipes are named '{clash.Key}'.");
        var sources = Directory.GetFiles(sourceFolder, "*.cs", SearchOption.AllDirectories).Order().Select(File.ReadAllText);
        byte[] key = Encoding.UTF8.GetBytes(Cache.KeyOf(string.Concat(sources)));
        bool unchanged = output.Holds(Stamp, key);
        // Keep is called first so that each sound is marked as wanted even when the key has
        // changed.
        var due = recipes.Where(recipe => !output.Keep(recipe.Path) || !unchanged).ToList();
        Parallel.ForEach(due, recipe => output.Write(recipe.Path, Wave.Write(recipe.Render())));
        // Written after the sounds, so an interrupted run does not look finished.
        output.Write(Stamp, key);
        if (due.Count > 0) Console.WriteLine($"Baked {due.Count} sounds");
    }
}
