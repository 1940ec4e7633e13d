using Gaffer.Desktop.Textures;
using Gaffer.IconGen;

// Writes the game's icon for the release archives into one folder: gaffer-N.png for each size a Linux desktop
// looks for, gaffer.ico for the Windows executable and Gaffer.icns for the macOS bundle.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: IconGen OUTPUT-FOLDER");
    return 2;
}
var folder = Directory.CreateDirectory(args[0]).FullName;
var png = new Dictionary<int, byte[]>();
foreach (var size in new[] { 16, 24, 32, 48, 64, 128, 256, 512, 1024 })
{
    png[size] = PngFile.Encode(IconPainter.Paint(size), size, size);
    if (size <= 512) File.WriteAllBytes(Path.Combine(folder, $"gaffer-{size}.png"), png[size]);
}
File.WriteAllBytes(Path.Combine(folder, "gaffer.ico"), IcoFile.Of(new[] { 16, 24, 32, 48, 64, 128, 256 }.Select(s => (s, png[s]))));
File.WriteAllBytes(Path.Combine(folder, "Gaffer.icns"), IcnsFile.Of(png));
Console.WriteLine($"Icons written to {folder}");
return 0;
