namespace NIRK.Core.Game;

/// <summary>The screen that covers the start-up data sync and the loading of a bout.</summary>
public abstract class NirkLoadingScreen : Component
{
    public static NirkLoadingScreen GetScreen() => NirkSingletonUtil.GetHierarchyInstance<NirkLoadingScreen>("/Dedidarav/LoadingScreen");

    public void Display()
    {
        SetProgress(0);
        DisplayImpl();
    }

    public abstract void SetProgress(int percent);

    public abstract void Hide();

    protected abstract void DisplayImpl();
}
