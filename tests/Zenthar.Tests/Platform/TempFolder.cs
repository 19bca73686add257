/*
 * Gives each test its own directory under the system temp path, with a random name so that
 * parallel tests do not meet.
 */
namespace Zenthar.Tests.Platform;

/// <summary>A fresh folder for one test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public readonly string path = Path.Combine(Path.GetTempPath(), "zenthar-tests", Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(path);

    public string File(string name) => Path.Combine(path, name);

    /// <summary>
    /// Sorted because GetFiles promises no order.
    /// </summary>
    public string[] Names() => Directory.GetFiles(path).Select(Path.GetFileName).Order().ToArray()!;

    public void Dispose() => Directory.Delete(path, recursive: true);
}
