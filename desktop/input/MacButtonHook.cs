using System;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Kestrow.Desktop;

/// <summary>
/// Sees every press and release of the left mouse button where the window's content view receives them. Its class's
/// mouseDown: and mouseUp: are replaced by methods that note the event and then call the originals.
/// </summary>
/// <remarks>
/// Only for 64-bit Arm, where one entry point of the Objective-C runtime returns structures of every size. Any step
/// that fails throws here, before anything is replaced, so that the caller can poll instead.
/// </remarks>
internal sealed unsafe partial class MacButtonHook : IDisposable
{
    private const string Runtime = "/usr/lib/libobjc.A.dylib";

    // Static, because the callbacks from native code have no instance.
    private static ButtonQueue? s_Queue;
    private static nint s_View;
    private static nint s_Send;
    private static nint s_OriginalDown;
    private static nint s_OriginalUp;
    private static nint s_LocationInWindow;
    private static nint s_ConvertPoint;
    private static nint s_Bounds;
    private static nint s_IsFlipped;
    private static nint s_Window;
    private static nint s_BackingScale;

    private readonly nint m_ViewClass;

    public MacButtonHook(nint window, ButtonQueue queue)
    {
        if (RuntimeInformation.ProcessArchitecture != Architecture.Arm64)
            throw new PlatformNotSupportedException("the view's events are hooked only on 64-bit Arm");
        if (window == 0)
            throw new InvalidOperationException("the window has no handle");

        s_Send = NativeLibrary.GetExport(NativeLibrary.Load(Runtime), "objc_msgSend");
        s_LocationInWindow = Selector("locationInWindow");
        s_ConvertPoint = Selector("convertPoint:fromView:");
        s_Bounds = Selector("bounds");
        s_IsFlipped = Selector("isFlipped");
        s_Window = Selector("window");
        s_BackingScale = Selector("backingScaleFactor");

        // Each message below would end the process if its receiver did not understand it.
        if (!IsKindOf(window, "NSWindow"))
            throw new InvalidOperationException("the window handle is no NSWindow");
        nint view = ((delegate* unmanaged<nint, nint, nint>)s_Send)(window, Selector("contentView"));
        if (view == 0 || !IsKindOf(view, "NSView"))
            throw new InvalidOperationException("the window has no content view");
        m_ViewClass = object_getClass(view);
        nint down = Method("mouseDown:");
        nint up = Method("mouseUp:");

        s_Queue = queue;
        s_View = view;
        s_OriginalDown = Replace(down, "mouseDown:", (nint)(delegate* unmanaged<nint, nint, nint, void>)&Down);
        s_OriginalUp = Replace(up, "mouseUp:", (nint)(delegate* unmanaged<nint, nint, nint, void>)&Up);
    }

    public void Dispose()
    {
        method_setImplementation(Method("mouseDown:"), s_OriginalDown);
        method_setImplementation(Method("mouseUp:"), s_OriginalUp);
    }

    [UnmanagedCallersOnly]
    private static void Down(nint self, nint selector, nint theEvent) =>
        Pass(s_OriginalDown, self, selector, theEvent, held: true);

    [UnmanagedCallersOnly]
    private static void Up(nint self, nint selector, nint theEvent) =>
        Pass(s_OriginalUp, self, selector, theEvent, held: false);

    private static void Pass(nint original, nint self, nint selector, nint theEvent, bool held)
    {
        if (self == s_View && s_Queue is { IsBroken: false } queue)
        {
            try
            {
                queue.Add(Locate(self, theEvent), held);
            }
            catch (Exception exception)
            {
                queue.Break(exception);
            }
        }
        ((delegate* unmanaged<nint, nint, nint, void>)original)(self, selector, theEvent);
    }

    /// <returns>The event's pixel in the view, from its top left, as the window library counts the mouse.</returns>
    private static Vector2 Locate(nint view, nint theEvent)
    {
        var send = s_Send;
        Point inWindow = ((delegate* unmanaged<nint, nint, Point>)send)(theEvent, s_LocationInWindow);
        Point inView = ((delegate* unmanaged<nint, nint, Point, nint, Point>)send)(view, s_ConvertPoint, inWindow, 0);
        Rectangle bounds = ((delegate* unmanaged<nint, nint, Rectangle>)send)(view, s_Bounds);
        bool flipped = ((delegate* unmanaged<nint, nint, byte>)send)(view, s_IsFlipped) != 0;
        nint window = ((delegate* unmanaged<nint, nint, nint>)send)(view, s_Window);
        double scale = window == 0 ? 1 : ((delegate* unmanaged<nint, nint, double>)send)(window, s_BackingScale);

        double down = inView.Y - bounds.Y;
        return new Vector2(
            (float)((inView.X - bounds.X) * scale), (float)((flipped ? down : bounds.Height - down) * scale));
    }

    private static bool IsKindOf(nint instance, string className) =>
        objc_getClass(className) is var type and not 0
        && ((delegate* unmanaged<nint, nint, nint, byte>)s_Send)(instance, Selector("isKindOfClass:"), type) != 0;

    private static nint Selector(string name) =>
        sel_registerName(name) is var selector and not 0
            ? selector
            : throw new InvalidOperationException($"no selector {name}");

    private nint Method(string name) =>
        class_getInstanceMethod(m_ViewClass, Selector(name)) is var method and not 0
            ? method
            : throw new InvalidOperationException($"the content view has no {name}");

    /// <returns>The implementation that was in force, which the replacement calls on.</returns>
    private nint Replace(nint method, string name, nint replacement)
    {
        nint original = method_getImplementation(method);

        // A method that the view only inherits is given to its own class, so the base class stays as it was.
        if (class_addMethod(m_ViewClass, Selector(name), replacement, method_getTypeEncoding(method)) != 0)
            return original;
        return method_setImplementation(method, replacement);
    }

    [LibraryImport(Runtime, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint sel_registerName(string name);

    [LibraryImport(Runtime, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint objc_getClass(string name);

    [LibraryImport(Runtime)]
    private static partial nint object_getClass(nint instance);

    [LibraryImport(Runtime)]
    private static partial nint class_getInstanceMethod(nint type, nint selector);

    [LibraryImport(Runtime)]
    private static partial byte class_addMethod(nint type, nint selector, nint implementation, nint types);

    [LibraryImport(Runtime)]
    private static partial nint method_getImplementation(nint method);

    [LibraryImport(Runtime)]
    private static partial nint method_getTypeEncoding(nint method);

    [LibraryImport(Runtime)]
    private static partial nint method_setImplementation(nint method, nint implementation);

    [StructLayout(LayoutKind.Sequential)]
    private struct Point
    {
        public double X;
        public double Y;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Rectangle
    {
        public double X;
        public double Y;
        public double Width;
        public double Height;
    }
}
