/*
 * Runs each content check as its own test case over the shipped folder; a case carries only the
 * check's type name, by which the test finds it again.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class ContentCheckTests
{
    public static TheoryData<string> Checks => new(Verbs.OneOfEach<IContentCheck>().Select(check => check.GetType().Name));

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_shipped_content_has_no_faults(string name)
    {
        IContentCheck check = Verbs.OneOfEach<IContentCheck>().Single(check => check.GetType().Name == name);

        var findings = CheckContentVerb.Run(check, FightFiles.ShippedFolder);

        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }
}
