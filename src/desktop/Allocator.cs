using System.Runtime.InteropServices;

namespace Viro.Desktop;

/// <summary>The C library's allocator, which the drawing, sound and window libraries share with the runtime.</summary>
internal static partial class Allocator
{
    private const int MaximumArenas = -8;
    private const int MappingThreshold = -3;

    /// <summary>Blocks this large or larger, such as pictures of the screen, are mapped apart and given back when freed.</summary>
    private const int MappedSize = 256 * 1024;

    /// <summary>
    /// By default each thread that allocates may be given an arena of its own, which keeps what it once held: the process
    /// grows with every thread that has drawn, decoded or served a request. Two arenas hold steady. And by default the size
    /// from which blocks are mapped apart rises each time such a block is freed, so that the pictures made anew in every
    /// game end up in the arenas, where the gaps they leave are kept: a fixed size holds steady.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MaximumArenas, 2);
            _ = SetOption(MappingThreshold, MappedSize);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without this option allocates as it likes.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
