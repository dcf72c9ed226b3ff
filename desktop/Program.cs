using Kestrow;
using Kestrow.Desktop;
using Tern;

return DesktopHost.Run(new AppInfo { DataPath = DesktopHost.DefaultDataPath }, new WindowOptions(), () => GameApp.Start());
