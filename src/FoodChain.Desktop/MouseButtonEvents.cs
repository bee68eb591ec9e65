using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FoodChain.Desktop;

/// <summary>
/// Counts mouse-button presses and releases as the window system reports them. raylib keeps only the
/// button state at the end of each frame, so a click shorter than one frame (common with a slow software
/// renderer or scripted input) would vanish; this listens to the window library's button callback itself,
/// ahead of raylib's. The window library is linked inside raylib without exported names, so its functions
/// are found through the library's symbol table, checked against two exported raylib functions first.
/// Where any of that is not possible (another platform or build), the game runs without it.
/// </summary>
public sealed unsafe class MouseButtonEvents
{
    private const int Buttons = 3;
    private static readonly int[] Presses = new int[Buttons];
    private static readonly int[] Releases = new int[Buttons];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> previous;
    private static bool installed;

    private MouseButtonEvents()
    {
    }

    /// <summary>Hooks the button callback of raylib's window; null when that cannot be done safely.</summary>
    public static MouseButtonEvents? TryInstall()
    {
        if (installed)
        {
            return new MouseButtonEvents();
        }

        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            string? path = FindLoadedRaylib();
            if (path is null || !NativeLibrary.TryLoad(path, out var handle))
            {
                return null;
            }

            var symbols = ReadSymbols(path, ["InitWindow", "CloseWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback"]);
            if (symbols.Count != 4
                || !NativeLibrary.TryGetExport(handle, "InitWindow", out var initWindow)
                || !NativeLibrary.TryGetExport(handle, "CloseWindow", out var closeWindow))
            {
                return null;
            }

            nint bias = initWindow - (nint)symbols["InitWindow"];
            if (closeWindow - (nint)symbols["CloseWindow"] != bias)
            {
                return null;
            }

            var getContext = (delegate* unmanaged[Cdecl]<nint>)(bias + (nint)symbols["glfwGetCurrentContext"]);
            var setCallback = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(bias + (nint)symbols["glfwSetMouseButtonCallback"]);
            nint window = getContext();
            if (window == 0)
            {
                return null;
            }

            delegate* unmanaged[Cdecl]<nint, int, int, int, void> ours = &OnButton;
            previous = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setCallback(window, (nint)ours);
            installed = true;
            return new MouseButtonEvents();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or BadImageFormatException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Whether the button went down, and up, since the last call.</summary>
    public (bool Down, bool Up) Take(int button)
    {
        var result = (Presses[button] > 0, Releases[button] > 0);
        Presses[button] = 0;
        Releases[button] = 0;
        return result;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (previous != null)
        {
            previous(window, button, action, mods);
        }

        if (button is >= 0 and < Buttons)
        {
            // 1 is a press, 0 a release.
            if (action == 1)
            {
                Presses[button]++;
            }
            else if (action == 0)
            {
                Releases[button]++;
            }
        }
    }

    private static string? FindLoadedRaylib()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            int slash = line.IndexOf('/', StringComparison.Ordinal);
            if (slash >= 0 && line.EndsWith("libraylib.so", StringComparison.Ordinal))
            {
                return line[slash..];
            }
        }

        return null;
    }

    // Reads the wanted names from the ELF64 symbol table (.symtab), name to value.
    private static Dictionary<string, ulong> ReadSymbols(string path, string[] wanted)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        byte[] elf = File.ReadAllBytes(path);
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != (byte)'E' || elf[2] != (byte)'L' || elf[3] != (byte)'F' || elf[4] != 2 || elf[5] != 1)
        {
            return found;
        }

        var span = elf.AsSpan();
        long shoff = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int shentsize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
        int shnum = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        for (int i = 0; i < shnum; i++)
        {
            var sh = span.Slice((int)(shoff + (i * shentsize)), 64);
            if (BinaryPrimitives.ReadUInt32LittleEndian(sh[4..]) != 2)
            {
                continue;
            }

            long symOff = (long)BinaryPrimitives.ReadUInt64LittleEndian(sh[0x18..]);
            long symSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(sh[0x20..]);
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(sh[0x28..]);
            var strSh = span.Slice((int)(shoff + (link * shentsize)), 64);
            long strOff = (long)BinaryPrimitives.ReadUInt64LittleEndian(strSh[0x18..]);
            for (long s = symOff; s + 24 <= symOff + symSize; s += 24)
            {
                var sym = span.Slice((int)s, 24);
                int nameOff = (int)BinaryPrimitives.ReadUInt32LittleEndian(sym);
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(sym[8..]);
                if (value == 0 || (sym[4] & 0xF) != 2)
                {
                    continue;
                }

                var name = span[(int)(strOff + nameOff)..];
                name = name[..name.IndexOf((byte)0)];
                foreach (var w in wanted)
                {
                    if (name.Length == w.Length && System.Text.Encoding.ASCII.GetString(name) == w)
                    {
                        found[w] = value;
                    }
                }
            }
        }

        return found;
    }
}
