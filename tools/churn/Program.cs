// Saves a store again and again, for the test that kills it. Every key holds the number of the save, which is printed once it is on disk.
var file = new StoreFile(args[0], Console.Error.WriteLine);
for (int save = 1 + (int)file.Read().Values.FirstOrDefault(0); ; save++)
{
    file.WriteInBackground(Enumerable.Range(0, 2000).ToDictionary(key => $"key{key}", object (_) => save));
    file.Finish();
    Console.WriteLine(save);
}
