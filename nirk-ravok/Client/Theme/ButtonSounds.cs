namespace NIRK.Ravok.Game;

/// <summary>Plays a sound once when the button on its object is pressed, through the audio of the screen that it is on.</summary>
public abstract class ButtonSound : Component
{
    public const string Usual = "UISelection";

    public string Sound { get; set; } = Usual;

    public void OnDirectionalSubmit() => SceneObject.GetInParents<NirkDirectionalNavigationDirector>()?.Audio.PlaySFX(Sound);

    protected override void OnCreate()
    {
        // A submit listener reports clicks as well, so listening to both would play the sound twice.
        if (SceneObject.Get<NirkDirectionalNavigationSubmitListener>() is null)
        {
            SceneObject.Require<Button>().Clicked += OnDirectionalSubmit;
        }
    }
}

/// <summary>The sound of a navigable button.</summary>
public sealed class RavokUIButtonSound : ButtonSound;

/// <summary>The sound of a plain button in the fight.</summary>
public sealed class RavokGameButtonSound : ButtonSound;
