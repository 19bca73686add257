using System.Runtime.InteropServices;

namespace Zenthar.Tests.Platform;

/// <summary>A fresh folder for one test, removed afterwards.</summary>
public sealed partial class TempFolder : IDisposable
{
    public readonly string path = Path.Combine(Path.GetTempPath(), "zenthar-tests", Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(path);

    public string File(string name) => Path.Combine(path, name);

    /// <summary>
    /// Sorted because GetFiles promises no order.
    /// </summary>
    public string[] Names() => Directory.GetFiles(path).Select(Path.GetFileName).Order().ToArray()!;

    /// <summary>A named pipe in the folder (Unix only): opening it waits for the other end.</summary>
    public string Pipe(string name)
    {
        string pipe = File(name);
        Assert.Equal(0, MakePipe(pipe, Convert.ToUInt32("600", 8)));
        return pipe;
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakePipe(string path, uint mode);

    public void Dispose() => Directory.Delete(path, recursive: true);
}
