/*
 * Lays out the random-box tab: the box on its shadow, the prize grid with a button for the odds,
 * and the pull button with its price. The closed box and the opening animation occupy the same
 * spot and are swapped by ShowOpening. Fidget moves the idle box in a loop, and ShowPrizes fills
 * the grid from the store's table when the tab is initialised.
 */
namespace Tozk.Game;

public sealed partial class RandomBoxArea
{
    /// <summary>
    /// Shared by the idle box and the opening one, so the box keeps its size when they are swapped.
    /// </summary>
    private const float BoxSize = 380;

    private readonly Image m_boxImage = new Image(Icons.RandomBox).Sized(BoxSize);
    private readonly Widget m_idleParticle = new Widget { new Backlight(820), UIEffects.Sparkle(560, 460) }.Hidden();
    private readonly BoxOpening m_receiveParticle = new BoxOpening(BoxSize).Hidden();
    private readonly Grid m_prizes = new(6, new Vector2(80), 14) { CentersLastRow = true };
    private readonly Amount m_costText = new(Icons.Coin, style: Theme.Title);
    private readonly Button m_pullButton;

    public RandomBoxArea() : base(Enums.MainArea.E_Rand)
    {
        m_pullButton = new Button(COLOR_BUTTON, OnPullButtonClick).Named("Pull").Silent().Sized(460, 124);
        m_pullButton.Face.Add(new Row(20) { new Caption(TextId.BoxOpen, Theme.Title.OneLine()) { MaxWidth = 250 }, m_costText });
        // The loop lasts 2.6 seconds; Fidget gets the position within it as a fraction.
        m_boxImage.Add(Animator.Looping(2.6f, Fidget));
        this.With(
            new Widget
            {
                m_idleParticle,
                new Image(new Halo()) { Color = Theme.Ink, KeepsAspect = false }.Sized(520, 110).At(Anchor.Center, 0, -186),
                m_boxImage,
                m_receiveParticle,
            }.At(Anchor.Top, 0, -344),
            new Ribbon(TextId.BoxTitle, Theme.Violet).At(Anchor.Top, 0, -24),
            new Column(12)
            {
                Ground.Panel(32),
                new Row(12)
                {
                    new Caption(TextId.BoxHint, Theme.Quiet.Left()).Tall(Theme.Target).Growing(),
                    Button.Second(TextId.BoxOdds, OnProbButtonClick, Icons.Info).Named("Odds").Sized(210, Theme.Target),
                }.Wide(26),
                m_prizes,
            }.Wide(36).Tall(296).At(Anchor.Top, 0, -576),
            m_pullButton.At(Anchor.Top, 0, -898));
    }

    /// <summary>Floats, and now and then rattles as if something wanted out.</summary>
    private void Fidget(float t)
    {
        // One full sine per loop, so the end meets the start without a jump.
        m_boxImage.AnchoredPosition = new Vector2(0, 8 * Trig.Sin(360 * t));
        // The rattle takes the part from 0.7 to 0.92 of the loop, 0.22 * 2.6 = about 0.57 seconds;
        // before and after it the box stands still.
        float rattle = Ease.Phase(t, 0.7f, 0.92f);
        // 1080 degrees give three swings. The sine is 0 at both ends, so the rattle starts and
        // stops upright.
        m_boxImage.Rotation = 5 * Ease.Pulse(rattle) * Trig.Sin(1080 * rattle);
    }

    /// <summary>
    /// Appends without clearing the grid, so a second call would show each prize twice.
    /// </summary>
    private void ShowPrizes()
    {
        var store = StoreManager.Instance;
        for (int i = 0; i < store.GetRandomBoxTableCount(); i++)
        {
            // Missing rows and empty rewards get no cell, so the grid may hold fewer cells than
            // the table has rows.
            if (store.GetRandomBoxTable(i)?.ToReward() is not { Count: > 0 } prize)
                continue;
            var cell = m_prizes.Add(new Widget { Ground.Well(20) });
            // Only the first entry is pictured; the amount is passed too, as the icon can depend
            // on it.
            cell.Add(new Image(RewardUnit.IconOf(prize.GetType(0), prize.GetAmount(0))).Stretch(7));

            // A buff has the picture of the boost that it makes free.
            if (prize.GetEnumType(0) == typeof(Enums.Buffs))
                cell.Add(new Image(Icons.Clock).Sized(28).At(Anchor.BottomRight, 4, -4));
        }
    }
}
