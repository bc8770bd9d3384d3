/*
 * Registers two console commands that drive the shared services' sign-in, one to run it and one to
 * erase the stored identity.
 */
using NIRK.Core.Game;

namespace NIRK.Core.Services;

/// <summary>Console commands for trying the sign-in by hand. The shipped game does not register them.</summary>
public static class NirkServicesTest
{
    public static void Init()
    {
        DebugCommands.Instance.AddCommand("nirkservices.auth", Authenticate, desc: "Performs the authentication process.");
        DebugCommands.Instance.AddCommand("nirkservices.auth.clear", Clear, desc: "Clears the auth credentials from the device.");
    }

    private static bool Authenticate(string[] args)
    {
        var services = NirkServices.GetInstance();
        // The task is only started here and its result object is dropped, so the outcome shows in
        // the log alone.
        services.StartTask(services.Auth.Authenticate(new NirkServicesResult()));
        return false;
    }

    private static bool Clear(string[] args)
    {
        NirkServices.GetInstance().Auth.ClearCredentials();
        return false;
    }
}
