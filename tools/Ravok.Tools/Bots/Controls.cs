/*
 * Scans the active command consumers for the wanted type and stops at the first match; an empty
 * list means the controls are off.
 */
namespace Ravok.Tools;

/// <summary>Asks a bout which controls the player has.</summary>
public static class Controls
{
    public static bool Offers(this RavokModel model, RavokClientCommandConsumers controls)
    {
        var active = model.ClientCommands.ActiveConsumers;
        for (int i = 0; i < active.Count; i++)
        {
            if (active[i].ConsumerType == controls)
            {
                return true;
            }
        }

        return false;
    }
}
