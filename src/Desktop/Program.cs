/*
 * Exactly two arguments, the switch and a folder, select inspection; anything else plays.
 */
using Kestrova.Desktop;

return args is [ContentInspection.Switch, var folder] ? ContentInspection.Inspect(folder) : Launcher.Run();
