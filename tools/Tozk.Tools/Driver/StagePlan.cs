using System.Text;

namespace Tozk.Tools;

/// <summary>A stage for a driven game to enter: one of the content's, or a board sketched in its place.</summary>
public sealed record StagePlan(ContentsType Type = ContentsType.Normal)
{
    private const int Columns = Constant.Map.Defult.Width;

    private static readonly Dictionary<char, BlockData.ID> s_legend = new()
    {
        ['.'] = BlockData.ID.NO_BLOCK,
        ['o'] = BlockData.ID.CIRCLE,
        ['['] = BlockData.ID.TRIANGLE_TOP_LEFT,
        [']'] = BlockData.ID.TRIANGLE_TOP_RIGHT,
        ['+'] = BlockData.ID.ADD_BALL_01,
        ['-'] = BlockData.ID.RAY_WIDTH,
        ['*'] = BlockData.ID.BREAK_WIDTH,
        ['k'] = BlockData.ID.SET_KEY_01,
        ['l'] = BlockData.ID.SET_LOCK_01,
        ['t'] = BlockData.ID.TARGET,
        ['h'] = BlockData.ID.HEAL_AROUND,
    };

    public int Chapter { get; init; } = 1;

    public int Stage { get; init; } = 3;

    /// <summary>
    /// Rows of nine cells from the top down; none for the content's own map. A digit is the mode's plain block with that many
    /// times <see cref="Hp"/>, a period is empty, and the signs of the legend are other kinds.
    /// </summary>
    public IReadOnlyList<string> Rows { get; init; } = [];

    /// <summary>The row that the last of <see cref="Rows"/> stands on.</summary>
    public int LowestRow { get; init; } = 5;

    public int Hp { get; init; } = 1;

    /// <summary>A picture stage has its own fixed number.</summary>
    public int Balls { get; init; } = 10;

    /// <summary>
    /// The stages before it are recorded as cleared. Only a play that stops short of its result can do without.
    /// </summary>
    public bool Unlocks { get; init; } = true;

    /// <summary>The boost popup is shown, and left for the caller to close.</summary>
    public bool OffersBoosts { get; init; }

    /// <summary>Runs when the saves are loaded and the stage is chosen, before its scene is.</summary>
    public Action? Prepare { get; init; }

    public string SceneName => Type.SceneName();

    private IEnumerable<string> RowsFromTop => Rows.Concat(Enumerable.Repeat(new string('.', Columns), LowestRow));

    public void PutMap()
    {
        if (Rows.Count == 0)
            return;
        if (Type == ContentsType.Line)
        {
            string key = PictureText.TemplateKey(Util.Parse.ToMapChapter(Chapter), Stage);
            Assets.Put(key, new Template(key, () => PictureText.Build(Pieces())));
        }
        else
        {
            string key = AddressableManager.Instance.GetMapKey(Util.Parse.ToMapChapter(Chapter), Stage);
            Assets.Put(key, new TextAsset(key, MapText()));
        }
    }

    private int HpOf(char cell) => char.IsDigit(cell) ? (cell - '0') * Hp : 0;

    private int KindOf(char cell) =>
        (int)(!char.IsDigit(cell) ? s_legend[cell] : Type == ContentsType.Bonus ? BlockData.ID.MINI_FULL : BlockData.ID.DEFULT);

    private string MapText()
    {
        var text = new StringBuilder($"0,{Rows.Count + LowestRow},{Balls},{Hp},0,1,0,0.\n");
        foreach (var valueOf in new[] { KindOf, HpOf })
            text.AppendJoin('\n', RowsFromTop.Select(row => string.Join(',', row.Select(valueOf)))).Append(".\n");
        return text.ToString();
    }

    private IEnumerable<PicturePiece> Pieces()
    {
        Vector2[] square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        return from row in RowsFromTop.Reverse().Index()
               from cell in row.Item.Index()
               where char.IsDigit(cell.Item)
               let place = new Vector2(cell.Index, row.Index)
               let outline = square.Select(corner => Constant.Map.MinPoint + (place + corner) * Constant.Map.Defult.Size)
               select new PicturePiece(Theme.Shades[(cell.Item - '0') % Theme.Shades.Count], HpOf(cell.Item), [.. outline]);
    }
}
