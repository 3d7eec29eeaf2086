/*
 * Shows effects at chosen moments of their lives, so that one still picture tells how they move.
 * The board shots put a camera into an empty game, have ParticleKeys list the effects, and start
 * them between short waits; the interface shot builds a canvas instead. The picture is taken as
 * soon as the arranging ends, so the age of an effect is the sum of the waits after it starts.
 * Changing one wait therefore ages everything started before it.
 */
namespace Tozk.Tools;

/// <summary>The board's effects as film strips, and the interface's effects in full flow.</summary>
internal sealed class EffectsGallery : IGallerySet
{
    private const float Pitch = 1.6f;

    /// <summary>
    /// Ages in seconds at the moment of the picture, oldest first. They must keep falling, because
    /// Strips waits for the difference between neighbours.
    /// </summary>
    private static readonly float[] s_ages = [0.4f, 0.25f, 0.13f, 0.05f];

    private static Vector2 BoardCenter => (Constant.Map.MinPoint + Constant.Map.MaxPoint) / 2;

    public IEnumerable<Shot> Shots() =>
    [
        ShotOf("effects-breaks", game => Strips(game, "Break", "Picture", "Small", "Ghost", "Shutter", "Set", "Bomb")),
        ShotOf("effects-locks", game => Strips(game, "Key", "Unlock", "Open", "Unchain", "Turn", "Rocket", "Ray")),
        ShotOf("effects-wide", Wide),
        ShotOf("effects-board", Board),
        ShotOf("effects-interface", Interface),
    ];

    private static Shot ShotOf(string name, Action<GameDriver> arrange) => new(name, arrange) { Setup = GameSetup.Empty };

    /// <summary>One row an effect, growing older from left to right.</summary>
    private static void Strips(GameDriver game, params string[] titles)
    {
        var keys = Prepare(game, Vector2.Zero);
        foreach (var (index, age) in s_ages.Index())
        {
            // Column 0 stands at x = 1.5 * 1.6 = 2.4 and column 3 at -2.4, so the oldest is on the
            // right. Rows are centred on zero: seven titles run from y = 4.8 down to -4.8.
            foreach (var (row, title) in titles.Index())
                Show(keys, title, new Vector2(1.5f - index, (titles.Length - 1) / 2f - row) * Pitch);
            // The waits are 0.15, 0.12, 0.08 and 0.05, which add up to 0.4 for the first column.
            // Past the last age ElementAtOrDefault gives 0, so the last column still waits its own
            // 0.05.
            game.Wait(age - s_ages.ElementAtOrDefault(index + 1));
        }
    }

    private static void Wide(GameDriver game)
    {
        var keys = Prepare(game, BoardCenter);
        Show(keys, "Undo", BlockData.GetPosition(5, 4));
        Show(keys, "AddBall", BlockData.GetPosition(5, -2));
        Show(keys, "Row", BlockData.GetPosition(1, 0));
        // By the end the first three effects are 0.34 old, the target 0.22 and the last three 0.1.
        game.Wait(0.12f);
        Show(keys, "Target", BlockData.GetPosition(5, 12));
        game.Wait(0.12f);
        Show(keys, "Row", BlockData.GetPosition(1, 7));
        Show(keys, "Column", BlockData.GetPosition(1, 7));
        Show(keys, "Around", BlockData.GetPosition(6, 9));
        game.Wait(0.1f);
    }

    /// <summary>A bomb and a healer among real blocks, whose numbers must stay readable.</summary>
    private static void Board(GameDriver game)
    {
        Prepare(game, BoardCenter);
        var bomb = BlockData.Create(2, 7, BlockData.ID.BREAK_CROSS);
        var healer = BlockData.Create(6, 3, BlockData.ID.HEAL_WIDTH);
        for (int y = 2; y < 10; y++)
        {
            // Find comes first so that the bomb and the healer keep their places and merely get a
            // number. Hp grows with the row, from 12 at y = 2 to 96 at y = 9; a cell where Create
            // gives null is passed over.
            for (int x = 0; x < Constant.Map.Defult.Width; x++)
                (BlockData.Find(x, y) ?? BlockData.Create(x, y, BlockData.ID.DEFULT))?.hp = 12 * (y - 1);
        }

        BlockData.ChangeMax();
        BlockData.Setup();
        bomb?.die(useEffect: true);
        if (healer is not null)
            BlockEffect.ShowRange(healer.range, healer.Position, healer.Kind.Color);
        game.Wait(0.14f);
    }

    private static void Interface(GameDriver game)
    {
        // Both bursts are kept in variables because they are played after the canvas is in the
        // scene. The paper ends up 0.4 old and the stars 0.25.
        var stars = UIEffects.StarBurst();
        var paper = UIEffects.ConfettiBurst();
        Widget Holder(float y, params Component[] children) => new Widget { AnchoredPosition = new Vector2(0, y) }.With(children);
        Scenes.Add(new Canvas
        {
            Ground.Sky(),
            Holder(300, UIEffects.GlowRays(700), new Image(Icons.Gift).Sized(200), UIEffects.Sparkle(260, 260)),
            Holder(-100, stars, new Image(Icons.Star).Sized(90)),
            Holder(-560, paper),
            UIEffects.Confetti(),
        });
        paper.Play();
        game.Wait(0.15f);
        stars.Play();
        game.Wait(0.25f);
    }

    private static List<string> Prepare(GameDriver game, Vector2 center)
    {
        Scenes.Add(new Camera { Position = center, ClearColor = Theme.Well });
        return ParticleKeys.Prepare(game);
    }

    /// <summary>
    /// The underscore makes the title match the whole last part of the key: "Row" does not take a
    /// key ending in "_BigRow.prefab". First throws if no key matches, so a renamed effect fails
    /// its picture instead of leaving a gap.
    /// </summary>
    private static void Show(List<string> keys, string title, Vector2 position) =>
        ParticleKeys.Show(keys.First(key => key.EndsWith($"_{title}.prefab", StringComparison.Ordinal)), position);
}
