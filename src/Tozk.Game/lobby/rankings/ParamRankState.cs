namespace Tozk.Game;

/// <summary>A notice that stands in place of the list in one state of the rankings tab.</summary>
public sealed class ParamRankState : Column
{
    public ParamRankState(Enums.RankState state, Widget picture, Phrase title, Phrase text) : base(22)
    {
        (State, PaddingStart, PaddingEnd) = (state, 44, 44);
        this.Wide(40).At(Anchor.Center, 0, -30).Hidden().Popping().With(
            Ground.Panel(),
            picture,
            new Paragraph(title, Theme.Title),
            new Paragraph(text).Wide(40));
    }

    public Enums.RankState State { get; }
}
