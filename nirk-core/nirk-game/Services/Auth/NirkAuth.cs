/*
 * Keeps one device identity and obtains an access token for it. A stored flag chooses the path:
 * without it the identity is registered, the flag is saved and a login follows; with it only the
 * login runs. Each step reports through one shared result, which is copied to the caller at the
 * end, while the token itself is kept on the user.
 */
using System.Collections;

namespace NIRK.Core.Services;

/// <summary>Signs the device in without asking the player for anything: it signs up once, and from then on logs in.</summary>
public sealed class NirkAuth(IdentitySettings settings)
{
    public const string SIGNUP_COMPLETE_KEY = "nirk-cognito-user-created";

    private readonly Application _application = World.Current.Application;
    private readonly IdentityClient _cognitoService = new(settings);

    /// <summary>
    /// Creating the user reads the stored identity or makes and stores a new one. In the latter
    /// case it also deletes the sign-up flag, so it must exist before that flag is read.
    /// </summary>
    public NirkUser User { get; private set; } = new();

    public IEnumerator Authenticate(NirkServicesResult result)
    {
        bool signedUp = _application.Preferences.Contains(SIGNUP_COMPLETE_KEY);
        NirkDebug.LogInfo(signedUp ? "[NirkAuth] User exists, logging in..." : "[NirkAuth] User does not exists, signing up...");
        var answer = new IdentityResult();
        yield return signedUp ? Login(answer) : SignUp(answer);
        (result.Success, result.ErrorIfNotSuccessful) = (answer.Success, answer.ErrorIfNotSuccessful);
    }

    /// <summary>Forgets the stored identity; the next run makes a new one.</summary>
    public void ClearCredentials()
    {
        // The user in memory stays as it is until the next authentication, which finds no flag,
        // signs up and replaces it.
        _application.Preferences.Delete(NirkUser.PLAYER_PREFS_USER_KEY);
        _application.Preferences.Delete(SIGNUP_COMPLETE_KEY);
        _application.ProtectedStore.Delete(NirkUser.PLAYER_PREFS_PASSWORD_KEY);
        _application.Preferences.Save();
        _application.ProtectedStore.Save();
        NirkDebug.LogInfo("[NirkAuth] Credentials cleared.");
    }

    /// <summary>No user is handed out this way; callers read <see cref="User"/>.</summary>
    public bool GetUserAfterAuthentication(out NirkUser? user)
    {
        user = null;
        return false;
    }

    private IEnumerator SignUp(IdentityResult result)
    {
        // After the credentials were cleared, the old name is taken.
        User = _application.Preferences.Contains(NirkUser.PLAYER_PREFS_USER_KEY) ? User : new NirkUser();
        yield return _cognitoService.SignUp(User.NirkUserID, User.Password, result);
        if (!result.Success)
        {
            NirkDebug.LogInfo($"[Ravok][NirkAuth] Signup error: {result.ErrorIfNotSuccessful}");
            yield break;
        }

        // Saved before the login, so that if the login fails the next attempt logs in instead of
        // registering the same name again.
        _application.Preferences.SetInt(SIGNUP_COMPLETE_KEY, 1);
        _application.Preferences.Save();
        NirkDebug.LogInfo("[Ravok][NirkAuth] Signup success.");
        yield return Login(result);
    }

    private IEnumerator Login(IdentityResult result)
    {
        yield return _cognitoService.InitiateAuth(User.NirkUserID, User.Password, result);
        if (result.Success && result.Text("AuthenticationResult", "IdToken") is { } token)
        {
            User.AccessToken = token;
            NirkDebug.LogInfo("[Ravok][NirkAuth] login success.");
            yield break;
        }

        // A successful reply without a token is turned into a failure; a failed call keeps its own
        // error.
        if (result.Success)
        {
            result.Fail("The answer holds no token.");
        }

        NirkDebug.LogInfo(result.ErrorIfNotSuccessful!);
    }
}
