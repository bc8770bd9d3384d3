/*
 * Hands the game's name, version and set-up to the desktop host, whose result ends the program.
 */
using NIRK.Engine.Desktop;
using NIRK.Ravok.Game;

return DesktopHost.Run(RavokApplication.Name, RavokApplication.Version, RavokApplication.SetUp);
