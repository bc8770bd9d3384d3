namespace NIRK.Ravok.Model;

/// <summary>The special of an enemy that has none.</summary>
public sealed class NoneSpecial : EnemySpecial
{
    public const string MechanicType = "None";

    public override bool IsActive => false;

    protected override void OnInit(Enemy enemy, EnemyPaceStage stage)
    {
    }
}
