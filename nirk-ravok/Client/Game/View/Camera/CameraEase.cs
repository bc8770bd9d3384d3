namespace NIRK.Ravok.Game;

/// <summary>Gives one coordinate of the camera at some progress of a move.</summary>
public delegate float CameraMovementEaseFunction(float start, float end, float progress);

/// <summary>Gives the progress of a move that does not follow the wall clock.</summary>
public delegate float CameraMovementProgressOverride();

/// <summary>The camera's usual easing functions.</summary>
public static class CameraEase
{
    public static float Linear(float start, float end, float progress) => Maths.LerpClamped(start, end, progress);

    public static float InOutQuad(float start, float end, float progress) => float.Lerp(start, end, Ease.InOutQuad.Evaluate(progress));
}
