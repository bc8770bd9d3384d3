namespace NIRK.Ravok.Model;

/// <summary>Something a boxer does. A state is built once and entered any number of times.</summary>
public abstract class CharacterState
{
    /// <summary>Whether another request may take this state's place while it waits in the player's queue.</summary>
    public virtual bool CanBeDequeued => true;

    public virtual void EnterState()
    {
    }

    public virtual void ExitState()
    {
    }

    public abstract string GetName();

    /// <summary>The move to pose the boxer with, and how far it has played.</summary>
    public abstract CharacterMoveVariationVO GetMoveVariation();
}
