/*
 * Polls the enemy's freeze tracker on each advance, so Init must supply the enemy beforehand.
 */
namespace NIRK.Ravok.Game;

/// <summary>Shows how deeply the enemy is frozen, and for how much longer.</summary>
public sealed class FrozenDebuffHUD : Component
{
    private const float Million = 1_000_000;

    private Enemy _enemy = null!;

    public required SceneObject DebuffContainer { get; init; }

    public required TextLabel Level { get; init; }

    public required RectTransform TimerFill { get; init; }

    public void Init(Enemy enemy) => _enemy = enemy;

    public void AdvanceTimeBy(int deltaTime)
    {
        var freeze = _enemy.FreezeTracker;
        // At level zero the container is hidden, and the number and bar keep their last values
        // unseen.
        DebuffContainer.SetActive(freeze.FreezeLevel > 0);
        if (freeze.FreezeLevel > 0)
        {
            Level.SetNumber(freeze.FreezeLevel, "00");
            // Progress counts up in millionths while the bar shrinks: 250,000 leaves it at 0.75.
            TimerFill.Transform.LocalScale = new Vector3(1 - (freeze.GetPartsPermillionProgress() / Million), 1, 1);
        }
    }
}
