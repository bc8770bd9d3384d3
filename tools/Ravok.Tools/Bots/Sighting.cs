namespace Ravok.Tools;

/// <summary>Something that a bot looks out for, and notices once it has been on show for the bot's reaction time.</summary>
internal sealed class Sighting(Mind mind)
{
    private int? _sinceMS;

    /// <summary>Must be asked every frame.</summary>
    public bool Notices(bool onShow)
    {
        _sinceMS = onShow ? _sinceMS ?? mind.Now : null;
        return mind.Now - _sinceMS >= mind.Skill.ReactionMS;
    }
}
