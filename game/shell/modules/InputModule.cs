/*
 * Drives two key readers from the module's late update, one for the back key and one for F1 to F6.
 * OnComAwake hands them their handlers, which all have empty bodies, so a key press changes
 * nothing here until one is filled in.
 */
using Ostrel;
using Tern.Input;

namespace Kestrow.Game;

/// <summary>Watches the back key, and holds the function keys for a developer's shortcuts.</summary>
public sealed class InputModule : AbstractModule
{
    private readonly KeyCodeTracker m_KeyCodeTracker = new();
    private readonly IInputter m_KeyboardInputter = new KeyboardInputter();

    public override void OnComLateUpdate(float dt)
    {
        // Neither reader is a module itself, so this one passes the late update on to both.
        m_KeyboardInputter.LateUpdate();
        m_KeyCodeTracker.LateUpdate();
    }

    /// <summary>
    /// Only logs, and needs no instance, so it can be passed as a callback before the module
    /// exists.
    /// </summary>
    public static void OnSceneLoadResult(string sceneName, bool result) =>
        Log.i("SceneLoad:{0} {1}", sceneName, result);

    protected override void OnComAwake()
    {
        m_KeyCodeTracker.SetDefaultProcessListener(ShowBackKeydownTips);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F1, null, OnClickF1, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F2, null, OnClickF2, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F3, null, OnClickF3, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F4, null, OnClickF4, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F5, null, OnClickF5, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(Key.F6, null, OnClickF6, null);
    }

    private static void ShowBackKeydownTips() { }

    private static void OnClickF1() { }

    private static void OnClickF2() { }

    private static void OnClickF3() { }

    private static void OnClickF4() { }

    private static void OnClickF5() { }

    private static void OnClickF6() { }
}
