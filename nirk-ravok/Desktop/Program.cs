using NIRK.Engine.Desktop;

return DesktopHost.Run("Ravok", "1.0", world => world.Log.Info("Ravok has started."));
