/*
 * Runs each bake step against one shared Output and Cache, then clears out what no step claimed.
 * It exits with 2 for wrong arguments, 1 for bad input data and 0 on success.
 */
using Brasslock.Bake;

if (args is not [var repository, var fontFolder])
{
    Console.Error.WriteLine("usage: bake REPOSITORY FONT-FOLDER");
    return 2;
}

string assets = Path.Combine(repository, "assets");
var output = new Output(Path.Combine(repository, "artifacts", "assets"));
var cache = new Cache(Environment.GetEnvironmentVariable("BRASSLOCK_BAKE_CACHE") ?? Path.Combine(repository, "artifacts", "bake-cache"));
try
{
    new ArtBake(Path.Combine(assets, "art"), cache, output).Run();
    HostBake.PublishLevelList(Path.Combine(assets, "levels.xml"), output);
    SoundBake.Run(Path.Combine(repository, "src", "content", "sounds"), output);
    foreach (string text in Directory.GetFiles(Path.Combine(assets, "Languages"))) output.Copy(text, $"Languages/{Path.GetFileName(text)}");
    foreach (var face in Enum.GetValues<Face>()) output.Copy(Path.Combine(fontFolder, $"Roboto-{face}.ttf"), $"fonts/Roboto-{face}.ttf");
    // Must come last: it deletes files that the steps above have not marked as wanted.
    output.RemoveTheRest();
    return 0;
}
catch (Exception fault) when (fault.GetBaseException() is InvalidDataException or System.Xml.XmlException)
{
    // Parallel loops wrap a fault in an AggregateException, so the base exception carries the
    // useful message.
    Console.Error.WriteLine($"bake : error : {fault.GetBaseException().Message}");
    return 1;
}
