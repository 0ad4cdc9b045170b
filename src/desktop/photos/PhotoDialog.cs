using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Choice = System.Threading.Tasks.TaskCompletionSource<string?>;

namespace MagicCube.Desktop;

/// <summary>Lets the player choose a picture in the system's file dialog.</summary>
internal static class PhotoDialog
{
    private const long MostBytes = 200 << 20;

    /// <summary>Leaves enough of a wide photo for its middle square to be sharp.</summary>
    private const int LongestSide = 2048;

    /// <summary>What the dialog offers. It reads this for as long as it is open, so it must never move or go.</summary>
    private static readonly SDL_DialogFileFilter[] Filters = MakeFilters();

    /// <inheritdoc cref="PhotoSource"/>
    public static async Task<Texture?> Choose(Window window) =>
        await Show(window) is { } path ? await Task.Run(() => Read(path)) : null;

    /// <summary>The picture in a file, upright and scaled down.</summary>
    /// <exception cref="IOException">The file cannot be read, or is no picture.</exception>
    public static Texture Read(string path)
    {
        // Devices and pipes have no length, and may have no end either.
        var picture = new FileInfo(path).Length is > 0 and <= MostBytes
            ? Texture.Decode(File.ReadAllBytes(path), LongestSide)
            : null;
        return picture ?? throw new IOException($"{path} is no picture, or too large a one.");
    }

    private static unsafe Task<string?> Show(Window window)
    {
        var choice = new Choice(TaskCreationOptions.RunContinuationsAsynchronously);
        var handle = GCHandle<Choice>.ToIntPtr(new GCHandle<Choice>(choice));
        fixed (SDL_DialogFileFilter* filters = Filters)
            SDL_ShowOpenFileDialog(&OnClosed, handle, window.Handle, filters, Filters.Length, (byte*)null, false);
        return choice.Task;
    }

    /// <summary>Comes on any thread, with no list if the dialog failed and an empty one if it was cancelled.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnClosed(nint handle, byte** files, int filter)
    {
        using var choice = GCHandle<Choice>.FromIntPtr(handle);
        if (files is null)
            choice.Target.SetException(new IOException($"The file dialog cannot be shown: {SDL_GetError()}"));
        else
            choice.Target.SetResult(Marshal.PtrToStringUTF8((nint)files[0]) is { Length: > 0 } path ? path : null);
    }

    private static unsafe SDL_DialogFileFilter[] MakeFilters()
    {
        var filters = GC.AllocateArray<SDL_DialogFileFilter>(1, pinned: true);
        filters[0].name = (byte*)Marshal.StringToCoTaskMemUTF8("图片");
        filters[0].pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg;webp;bmp");
        return filters;
    }
}
