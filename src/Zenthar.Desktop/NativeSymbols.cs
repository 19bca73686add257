using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>
/// Addresses of functions inside the loaded raylib library that it does not export (the windowing
/// layer built into it), read from the library file's own symbol table on Linux. Null wherever that
/// cannot be done with certainty: another system, a stripped library, or a load address that does
/// not agree with an exported function's.
/// </summary>
internal static class NativeSymbols
{
    private const string LibraryName = "libraylib.so";
    // An exported function: its address tells where the library was loaded.
    private const string Anchor = "InitWindow";
    private const uint SymbolTable = 2;
    private const int FunctionType = 2;

    public static IntPtr[]? Find(params string[] names)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            if (LoadedFile() is not { } file) return null;
            var offsets = FunctionOffsets(File.ReadAllBytes(file), [Anchor, .. names]);
            if (offsets == null || !NativeLibrary.TryLoad(file, out var library)) return null;
            long loadedAt = NativeLibrary.GetExport(library, Anchor) - offsets[0];
            if (loadedAt % Environment.SystemPageSize != 0) return null;
            return offsets.Skip(1).Select(offset => checked((IntPtr)(loadedAt + offset))).ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EntryPointNotFoundException or ArgumentException
            or IndexOutOfRangeException or OverflowException)
        {
            DevLog.Log("raylib symbols not found: " + e.GetType().Name);
            return null;
        }
    }

    // The file raylib was loaded from, as the process maps it.
    private static string? LoadedFile() =>
        File.ReadLines("/proc/self/maps")
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length >= 6 && Path.GetFileName(fields[5]) == LibraryName)
            .Select(fields => fields[5])
            .FirstOrDefault();

    /// <summary>The offsets of the named functions from an ELF64 file's full symbol table; null unless every one is there.</summary>
    private static long[]? FunctionOffsets(byte[] elf, string[] names)
    {
        if (elf.Length < 64 || elf[0] != 0x7f || elf[1] != 'E' || elf[2] != 'L' || elf[3] != 'F' || elf[4] != 2 || elf[5] != 1) return null;
        long sections = I64(elf, 0x28);
        int sectionSize = U16(elf, 0x3A), sectionCount = U16(elf, 0x3C);
        var found = new long?[names.Length];
        for (int s = 0; s < sectionCount; s++)
        {
            int header = checked((int)(sections + s * sectionSize));
            if (U32(elf, header + 4) != SymbolTable) continue;
            long start = I64(elf, header + 0x18), size = I64(elf, header + 0x20), entry = I64(elf, header + 0x38);
            int strings = checked((int)(sections + U32(elf, header + 0x28) * sectionSize));
            long names0 = I64(elf, strings + 0x18);
            for (long at = start; at + entry <= start + size; at += entry)
            {
                int symbol = checked((int)at);
                if ((elf[symbol + 4] & 0xf) != FunctionType) continue;
                int index = Array.IndexOf(names, CString(elf, checked((int)(names0 + U32(elf, symbol)))));
                if (index >= 0) found[index] = I64(elf, symbol + 8);
            }
        }
        return found.All(f => f is > 0) ? found.Select(f => f!.Value).ToArray() : null;
    }

    private static string CString(byte[] data, int at)
    {
        int end = Array.IndexOf(data, (byte)0, at);
        return System.Text.Encoding.ASCII.GetString(data, at, (end < 0 ? data.Length : end) - at);
    }

    private static int U16(byte[] d, int at) => BinaryPrimitives.ReadUInt16LittleEndian(d.AsSpan(at));

    private static uint U32(byte[] d, int at) => BinaryPrimitives.ReadUInt32LittleEndian(d.AsSpan(at));

    private static long I64(byte[] d, int at) => BinaryPrimitives.ReadInt64LittleEndian(d.AsSpan(at));
}
