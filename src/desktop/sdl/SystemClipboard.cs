/*
 * Puts text or raw bytes on the system clipboard through SDL; bytes are handed over only on
 * request, by Provide, and unpinned by Release, both of which find them through the handle passed
 * as user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Wardrobia.Desktop;

static unsafe class SystemClipboard
{
    public static string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => Sdl.Check(SDL_SetClipboardText(value), "copy the text");
    }

    /// <summary>Other programs fetch the bytes when they paste, so they stay pinned until SDL lets go of them.</summary>
    public static void SetData(string mimeType, byte[] bytes)
    {
        // The handle travels as a plain number because native code cannot hold a managed
        // reference.
        var pinned = GCHandle.ToIntPtr(GCHandle.Alloc(bytes, GCHandleType.Pinned));
        Sdl.Check(SDL_SetClipboardData(&Provide, &Release, pinned, mimeType), $"copy the {mimeType}");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static nint Provide(nint pinned, byte* mimeType, nuint* size)
    {
        var handle = GCHandle.FromIntPtr(pinned);
        *size = (nuint)((byte[])handle.Target!).Length;
        // This address stays valid after returning only because the array is pinned.
        return handle.AddrOfPinnedObject();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Release(nint pinned) => GCHandle.FromIntPtr(pinned).Free();
}
