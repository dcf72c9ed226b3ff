/*
 * Runs the game in the desktop host and returns its exit code.
 */
using Kestrow;
using Kestrow.Desktop;
using Tern;

var info = new AppInfo { DataPath = DesktopHost.DefaultDataPath };
return DesktopHost.Run(info, new WindowOptions(), () => GameApp.Start());
