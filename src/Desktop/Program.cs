return Kestrova.Desktop.Launcher.Run();
