using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace FoodChain.Engine;

/// <summary>
/// Reads the files a player's machine may have replaced by something else: a folder, a named pipe, a device or a
/// link to one. Only a regular file is read, and it is opened so that nothing can make the open wait (a pipe with
/// no writer would, for ever); its type is checked before and again after opening.
/// </summary>
public static class RegularFile
{
    private const int AtCurrentFolder = -100;
    private const int AtEmptyPath = 0x1000;
    private const uint WantTypeAndSize = 0x001 | 0x200;
    private const int ReadOnlyNonBlocking = 0x800 | 0x100 | 0x80000;
    private const int ModeOffset = 28;
    private const int SizeOffset = 40;
    private const int NoSuchFile = 2;

    private static bool noStatx = !OperatingSystem.IsLinux();

    /// <summary>Why <paramref name="path"/> is not a regular file to read (such as "it is a named pipe"), or null when it is one.</summary>
    public static string? Problem(string path)
    {
        if (!noStatx)
        {
            if (Stat(AtCurrentFolder, path, 0, out var mode, out _) is { } failed)
            {
                return failed == NoSuchFile ? "it does not exist" : $"it cannot be looked at (error {failed})";
            }

            if (!noStatx)
            {
                return TypeProblem(mode, path);
            }
        }

        return Directory.Exists(path) ? "it is a folder, not a file" : File.Exists(path) ? null : "it does not exist";
    }

    /// <summary>
    /// The whole content of the regular file at <paramref name="path"/>, of at most <paramref name="maxBytes"/> bytes;
    /// throws an <see cref="IOException"/> saying why when it is something else or bigger.
    /// </summary>
    public static byte[] ReadAll(string path, long maxBytes)
    {
        if (Problem(path) is { } problem)
        {
            throw new IOException(problem);
        }

        if (noStatx)
        {
            long length = new FileInfo(path).Length;
            return length > maxBytes ? throw new IOException(TooBig(length, maxBytes)) : File.ReadAllBytes(path);
        }

        int fd = Open(path, ReadOnlyNonBlocking);
        if (fd < 0)
        {
            throw new IOException($"it cannot be opened (error {Marshal.GetLastPInvokeError()})");
        }

        using var handle = new SafeFileHandle(fd, ownsHandle: true);
        // What was opened may not be what was looked at a moment before.
        if (Stat(fd, string.Empty, AtEmptyPath, out var mode, out long size) is { } failed)
        {
            throw new IOException($"it cannot be looked at (error {failed})");
        }

        if (TypeProblem(mode, path) is { } changed)
        {
            throw new IOException(changed);
        }

        if (size > maxBytes)
        {
            throw new IOException(TooBig(size, maxBytes));
        }

        var bytes = new byte[size];
        int read = 0;
        while (read < bytes.Length)
        {
            int n = RandomAccess.Read(handle, bytes.AsSpan(read), read);
            if (n == 0)
            {
                return bytes[..read];
            }

            read += n;
        }

        return bytes;
    }

    private static string TooBig(long length, long maxBytes) => $"it is {length} bytes long, over the limit of {maxBytes} bytes";

    private static string? TypeProblem(int mode, string path)
    {
        string? kind = (mode & 0xF000) switch
        {
            0x8000 => null,
            0x4000 => "a folder",
            0x1000 => "a named pipe",
            0x2000 => "a character device",
            0x6000 => "a block device",
            0xC000 => "a socket",
            _ => "not a regular file",
        };
        if (kind is null)
        {
            return null;
        }

        string? target = null;
        try
        {
            target = new FileInfo(path).LinkTarget;
        }
        catch (IOException)
        {
        }

        return target is null ? $"it is {kind}, not a file" : $"it leads to {kind} ({target}), not a file";
    }

    /// <summary>The type bits and size of a path or an open descriptor; the error number when it fails, else null.</summary>
    private static int? Stat(int folder, string path, int flags, out int mode, out long size)
    {
        var buffer = new byte[256];
        mode = 0;
        size = 0;
        try
        {
            if (StatX(folder, path, flags, WantTypeAndSize, buffer) != 0)
            {
                return Marshal.GetLastPInvokeError();
            }
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without statx: the plain checks of the runtime stand in.
            noStatx = true;
            return null;
        }

        mode = BitConverter.ToUInt16(buffer, ModeOffset);
        size = BitConverter.ToInt64(buffer, SizeOffset);
        return null;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatX(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
