using System.Runtime.InteropServices;

namespace Viro.Desktop;

/// <summary>The C library's allocator, which the drawing, sound and window libraries share with the runtime.</summary>
internal static partial class Allocator
{
    private const int MaximumArenas = -8;
    private const int MappingThreshold = -3;

    /// <summary>Blocks this large or larger, such as pictures of the screen, are mapped apart and given back when freed.</summary>
    private const int MappedSize = 256 * 1024;

    private static bool _canGiveBack = OperatingSystem.IsLinux();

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

    /// <summary>
    /// Gives the system back the free memory that the arenas keep. Pictures, glyphs and answers freed during play leave it
    /// behind, and the arenas never shrink by themselves, so the process would grow with every game.
    /// </summary>
    public static void GiveBack()
    {
        if (!_canGiveBack)
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Only the GNU C library has this call.
            _canGiveBack = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
