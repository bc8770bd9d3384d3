namespace NIRK.Ravok.Game;

/// <summary>A page that shows its number.</summary>
public sealed class MagazinePage : Component
{
    public required TextLabel PageNumber { get; init; }

    public void Init(NirkLocalization localization, int pageNumber, int total)
    {
        localization.Localize("Magazine.PageNumber", PageNumber);
        PageNumber.Text = PageNumber.Text.Replace("{0}", NirkStringUtils.ToText(pageNumber)).Replace("{1}", NirkStringUtils.ToText(total));
    }
}

/// <summary>A part of a page that exists for each kind of input, and shows the one in force.</summary>
public sealed class MagazineInputComponent : Component
{
    public required SceneObject TouchComponent { get; init; }

    public required SceneObject GamepadComponent { get; init; }

    public required SceneObject KeyboardComponent { get; init; }

    public void Init()
    {
        var input = RavokGameDeviceUtil.GetMainInput();
        TouchComponent.SetActive(input == NirkInputType.Touch);
        GamepadComponent.SetActive(input == NirkInputType.Gamepad);
        KeyboardComponent.SetActive(false);
    }
}
