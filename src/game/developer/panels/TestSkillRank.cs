using Orvane.Engine.UI;
using Orvane.Levels;
using static System.FormattableString;

namespace Orvane;

/// <summary>Shows the skill rank's points and the failures left, as they change.</summary>
public sealed class TestSkillRank : Behaviour
{
    public required Label info { get; init; }

    public required SkillRank skillRank { get; init; }

    protected override void OnEnable()
    {
        // It stays subscribed while disabled, so an enable after a disable must not subscribe twice.
        skillRank.OnChangeValue -= Show;
        skillRank.OnChangeValue += Show;
    }

    protected override void OnStart() => Show();

    protected override void OnDestroy() => skillRank.OnChangeValue -= Show;

    private void Show() => info.Text = Invariant(
        $"Rank: {skillRank.RankPoint} TmpRank: {skillRank.TmpRankPoint} Fail: {skillRank.RemainFailure}");
}
