namespace NIRK.Core.Services;

/// <summary>The identity that a device makes up for itself. It gets a new one if either half is lost.</summary>
public sealed class NirkUser
{
    public const string PLAYER_PREFS_USER_KEY = "nirk-user";
    public const string PLAYER_PREFS_PASSWORD_KEY = "nirk-password";

    public NirkUser()
    {
        var application = World.Current.Application;
        var (preferences, secrets) = (application.Preferences, application.ProtectedStore);
        string? userId = preferences.GetString(PLAYER_PREFS_USER_KEY);
        string? password = secrets.GetString(PLAYER_PREFS_PASSWORD_KEY) ?? preferences.GetString(PLAYER_PREFS_PASSWORD_KEY);
        bool isNew = userId is null || password is null;
        (NirkUserID, Password) = isNew ? (Guid.NewGuid().ToString(), Guid.NewGuid().ToString()) : (userId!, password!);
        if (!isNew && !preferences.Contains(PLAYER_PREFS_PASSWORD_KEY))
        {
            return;
        }

        if (isNew)
        {
            // The directory knew the old identity, not this one.
            preferences.Delete(NirkAuth.SIGNUP_COMPLETE_KEY);
            preferences.SetString(PLAYER_PREFS_USER_KEY, NirkUserID);
        }

        // A password found among the plain preferences moves to the protected store.
        secrets.SetString(PLAYER_PREFS_PASSWORD_KEY, Password);
        if (secrets.Save())
        {
            preferences.Delete(PLAYER_PREFS_PASSWORD_KEY);
            preferences.Save();
        }
    }

    public string NirkUserID { get; }

    public string Password { get; }

    /// <summary>From the last login of this run; it is never stored.</summary>
    public string? AccessToken { get; set; }

    public bool Authenticated => AccessToken is not null;
}
