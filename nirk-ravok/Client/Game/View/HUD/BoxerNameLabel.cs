namespace NIRK.Ravok.Game;

/// <summary>The name under a life bar. A tall screen has no room for it.</summary>
public sealed class BoxerNameLabel : Component, NirkInitializableView
{
    public required CharacterType Character { get; init; }

    public required TextLabel Label { get; init; }

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) =>
        Label.Text = NirkServices.GetInstance().Localization.GetGameString(
            Character == CharacterType.Player ? "HUD.PlayerName" : $"Enemy.Name.{RavokModel.GetRavokModel()!.Enemy.EnemyId}");

    protected override void OnUpdate() => Label.Enabled = !World.Screen.IsPortrait;
}
