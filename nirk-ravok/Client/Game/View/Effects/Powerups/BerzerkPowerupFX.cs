namespace NIRK.Ravok.Game;

/// <summary>
/// Berzerk: a red blaze for each blow, a guard that flashes as the hard block charges, and a glow from the edges for each blow that
/// the guard soaks up. Its requests are gathered during the frame and settled once at its end, so that the stronger one wins.
/// </summary>
public sealed class BerzerkPowerupFX : PowerupsFX
{
    public const int AbsorbLayersFrom = 2;

    private static readonly Dictionary<string, int> s_priorityByEffect = new()
    {
        ["BerzerkStrongBlockFull"] = 1,
        ["BerzerkStrongBlockHalf"] = 0,
    };

    private readonly List<string>[] _effectsRequestedByLayer = [[], []];
    private readonly Queue<string> _absorbEffectsRequested = new();

    /// <summary>Queues a state of layer 0 or 1, once.</summary>
    public override void TriggerEffect(string name, int layer)
    {
        var requested = _effectsRequestedByLayer[layer];
        if (!requested.Contains(name))
        {
            requested.Add(name);
        }
    }

    public void TriggerAbsorbEffect(string name) => _absorbEffectsRequested.Enqueue(name);

    protected override void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        ListenToBlows(OnWindUp, OnLanded);
        var hub = RavokModel.GetRavokModel()!.EventHub;
        hub.Listen<BerzerkChargeFeedbackEvent>(RavokEvents.BerzerkChargeFeedback, OnChargeFeedback);
        hub.Listen<BerzerkPowerBlockChargeFeedbackEvent>(
            RavokEvents.BerzerkPowerBlockChargeFeedback,
            block => TriggerEffect(block.FullCharge ? "BerzerkStrongBlockFull" : "BerzerkStrongBlockHalf", layer: 0));
    }

    protected override void OnLateUpdate()
    {
        for (int layer = 0; layer < _effectsRequestedByLayer.Length; layer++)
        {
            if (TakeStrongest(_effectsRequestedByLayer[layer]) is { } chosen)
            {
                Animator.Restart(chosen, layer);
            }
        }

        while (_absorbEffectsRequested.TryDequeue(out string? absorb))
        {
            if (FreeAbsorbLayer() is int layer)
            {
                Animator.Play(absorb, layer);
                break;
            }
        }
    }

    // Among equals the last request wins. A state that is playing already starts again, which is what Restart does anyway.
    private static string? TakeStrongest(List<string> requested)
    {
        string? chosen = null;
        foreach (string name in requested)
        {
            if (chosen is null || Priority(name) >= Priority(chosen))
            {
                chosen = name;
            }
        }

        requested.Clear();
        return chosen;
    }

    private static int Priority(string name) => s_priorityByEffect.GetValueOrDefault(name);

    private int? FreeAbsorbLayer()
    {
        for (int layer = AbsorbLayersFrom; layer < Animator.LayerCount; layer++)
        {
            if (Animator.CurrentState(layer) is "ScreenEffectsIdle" or "ScreenEffectsIdleL2" or "ScreenEffectsIdleL3")
            {
                return layer;
            }
        }

        return null;
    }

    private void OnWindUp(PlayerActions action)
    {
        string? state = action switch
        {
            PlayerActions.PowerupBerzerkSwiftPunch => "BerzerkLowCharge",
            PlayerActions.PowerupBerzerkNormalPunch => "BerzerkMidCharge",
            PlayerActions.PowerupBerzerkStrongPunch => "BerzerkHardCharge",
            _ => null,
        };
        if (state is not null)
        {
            TriggerEffect(state, layer: 0);
        }
    }

    private void OnLanded(PlayerActions action)
    {
        if (action == PlayerActions.PowerupBerzerkStrongPunch)
        {
            TriggerEffect("BerzerkHardHit", layer: 1);
        }
    }

    private void OnChargeFeedback(BerzerkChargeFeedbackEvent feedback) => TriggerAbsorbEffect(feedback.Feedback switch
    {
        PlayerBerzerkPowerupChargeFeedback.Small => "BerzerkAbsorbSmall",
        PlayerBerzerkPowerupChargeFeedback.Normal => "BerzerkAbsorbMid",
        _ => "BerzerkAbsorbHard",
    });
}
