using System.Runtime.InteropServices;

namespace Dwellmend.Desktop;

/// <summary>
/// Shows parts of the window's back buffer without swapping it, where the X driver offers that. The back buffer then keeps the
/// frame, so the next one lays down only what changed and sends only that to the display, where a swap leaves the back buffer
/// undefined and so has every frame laid down and sent whole.
/// </summary>
sealed unsafe class FrontCopy
{
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly nint currentDisplay;
    readonly nint currentDrawable;
    readonly nint copy;

    FrontCopy(nint currentDisplay, nint currentDrawable, nint copy) =>
        (this.currentDisplay, this.currentDrawable, this.copy) = (currentDisplay, currentDrawable, copy);

    /// <summary>The copy for the current context, or null when it is not an X one that offers it.</summary>
    public static FrontCopy? ForCurrentContext(int screen)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var library))
            return null;
        if (!NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var display)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentDrawable", out var drawable)
            || !NativeLibrary.TryGetExport(library, "glXQueryExtensionsString", out var extensions)
            || !NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var procAddress))
            return null;

        // A context that SDL made through EGL has no current X drawable.
        var x = ((delegate* unmanaged<nint>)display)();
        if (x == 0 || ((delegate* unmanaged<nint>)drawable)() == 0)
            return null;
        var offered = Marshal.PtrToStringAnsi(((delegate* unmanaged<nint, int, nint>)extensions)(x, screen)) ?? "";
        if (!offered.Split(' ').Contains(Extension))
            return null;
        var name = Marshal.StringToHGlobalAnsi("glXCopySubBufferMESA");
        var copy = ((delegate* unmanaged<nint, nint>)procAddress)(name);
        Marshal.FreeHGlobal(name);
        return copy == 0 ? null : new FrontCopy(display, drawable, copy);
    }

    /// <summary>Shows this part of the back buffer, in pixels from the bottom left, once what was asked of it so far is drawn.</summary>
    public void Show(int x, int y, int width, int height) =>
        ((delegate* unmanaged<nint, nint, int, int, int, int, void>)copy)(
            ((delegate* unmanaged<nint>)currentDisplay)(), ((delegate* unmanaged<nint>)currentDrawable)(), x, y, width, height);
}
