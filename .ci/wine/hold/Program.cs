// Opens the first file for reading and for no one's writing, as a sync client, a backup tool or a virus scanner does, says
// "held", and lets go once the second file exists.
using var held = new FileStream(args[0], FileMode.Open, FileAccess.Read, FileShare.Read);
Console.WriteLine("held");
while (!File.Exists(args[1]))
    Thread.Sleep(50);
