using Raylib_cs;
using Zenthar.Desktop.Art;

// Paints the game's icon with its own art into the PNG the Linux package installs (or into the file named).
// Run it again after the icon's art changes; a test tells when the file is behind.
const int Size = 256;
string path = args.Length > 0 ? args[0] : Path.Combine("src", "Zenthar.Desktop", "packaging", "linux", "zenthar.png");
var icon = IconArt.Paint(Size);
bool written = Raylib.ExportImage(icon, path);
Raylib.UnloadImage(icon);
if (!written)
{
    Console.Error.WriteLine("not written: " + path);
    return 1;
}
return 0;
