/*
 * Lays out the common options page: the account row above a grid of link tiles. The constructor
 * creates every tile, and Initialize hides those that do not apply and then calls FitTiles, which
 * shares the fixed width among the tiles left.
 */
namespace Tozk.Game;

public sealed partial class CommonOption
{
    private const float TilesWidth = 616;
    private const float TileHeight = 178;
    private const float TileGap = 6;
    private const int TileRows = 2;

    private readonly ConnectAccountUI m_accountButton = new();
    private readonly Widget m_accountButtonLayout;
    private readonly Widget m_shareButton;
    private readonly Widget m_moreButton;
    private readonly Widget m_restoreButton;
    private readonly Widget m_gdprButton;
    private readonly Grid m_tiles;

    public CommonOption()
    {
        m_accountButtonLayout = new Row(16)
        {
            Ground.Well(),
            new Caption(TextId.OptionAccountHint, Theme.Note.Left()).Tall(100).Growing(),
            m_accountButton.Sized(270, 88),
        }.Wide().Tall(116).Padded(20);
        // One column and a zero cell size are placeholders until FitTiles knows how many tiles are
        // active.
        m_tiles = new Grid(1, Vector2.Zero, TileGap) { CentersLastRow = true }.With(
            Tile(Icons.Help, TextId.OptionHelp, OnHelpButtonClick).Named("Help"),
            m_shareButton = Tile(Icons.Share, TextId.OptionShare, OnShareButtonClick).Named("Share"),
            Tile(Icons.Star, TextId.OptionReview, OnReviewButtonClick).Named("Review"),
            m_moreButton = Tile(Icons.Games, TextId.NoticeMoreGames, OnMoreGamesButtonClick).Named("MoreGames"),
            Tile(Icons.Gift, TextId.SupportGiftTitle, OnSupportRewardButtonClick).Named("SupportReward"),
            Tile(Icons.Link, TextId.OptionCommunity, OnCommunityButtonClick).Named("Community"),
            m_restoreButton = Tile(Icons.Refresh, TextId.OptionRestore, OnRestoreButtonClick).Named("RestorePurchases"),
            m_gdprButton = Tile(Icons.Shield, TextId.OptionPrivacy, OnPrivacyButtonClick).Named("Privacy"));
        this.Stretch().FadingIn().Add(new Column(22) { m_accountButtonLayout, m_tiles }.Stretch());
    }

    private static OptionTile Tile(Sprite icon, Phrase name, Action onClick) => new(icon, name, Theme.Neutral, onClick);

    private void FitTiles()
    {
        // Rounds up, so that two rows hold all active tiles: 6 tiles give 3 columns and 7 give 4,
        // with the last row one short.
        m_tiles.Columns = (m_tiles.Children.Count(tile => tile.Active) + TileRows - 1) / TileRows;
        // Each column is counted with one gap, hence the extra gap in the width. Four columns give
        // 622 / 4 - 6 = 149.5 a tile.
        m_tiles.CellSize = new Vector2((TilesWidth + TileGap) / m_tiles.Columns - TileGap, TileHeight);
    }
}
