using Kestrow.Desktop;
using Tern;

return DesktopHost.Run(new AppInfo { DataPath = DesktopHost.DefaultDataPath }, new WindowOptions(), DemoScene.Build);
