/*
 * Checks how a player's identity and saves survive lost files, moved folders, relinked accounts
 * and failed sign-ins. A typical test signs a game in, changes something on the disk, the clock or
 * the backend, then signs in again and compares the ids. Answer and Refusal turn a callback
 * request into a value: the reply itself, or just the error code, which is null on success.
 * Backend reads the current game's manager, so it follows the game that was last made current.
 */
using Tozk.Embedded;
using Tozk.Tools;

namespace Tozk.Game.Tests;

public class SignInTests
{
    private static BackendManager Backend => BackendManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerWhoseSavesAreDeletedGetsThemBackFromTheBackend(bool wholeFolder)
    {
        using var game = GameDriver.Empty().SignedIn();
        PlayerData.Instance.ModifyRuby(777);
        InGameData.Instance.SetData(1, 1, 3, 4200);
        InGameData.Instance.stage = 2;
        PlayUsable.Instance.Consume(0);
        StoreManager.Instance.PurchaseSuccess("tozw_remove_ads", restored: true);
        game.Answer<DisplayNameResult>((done, failed) => Backend.UpdateDisplayName("Ann", done, failed));
        PlayerData.Instance.ModifyNickname("Ann");
        // The backend must have received the changes before the files are deleted, so the upload
        // gets two seconds.
        game.Wait(2);
        var before = State();

        Directory.Delete(
            wholeFolder ? game.GameFolder : Path.Combine(game.GameFolder, SaveManager.Instance.playerID), recursive: true);
        game.KillAndRestart();
        game.SignedIn();

        Assert.Equal(before, State());

        // The tuple is boxed, but Assert.Equal still compares it by value.
        static object State() => (
            Backend.BackendId, PlayerData.Instance.Nickname, PlayerData.Instance.ruby, PlayerData.Instance.Star,
            InGameData.Instance.stage, InGameData.Instance.GetScore(1, 1), StoreManager.Instance.IsAdRemoval());
    }

    [Fact]
    public void AMovedFolderAndALostDatabaseKeepTheSaveFolder()
    {
        using var folder = new SharedFolder();
        string first = SaveFolderOf("old");
        Directory.Move(Path.Combine(folder.Root, "old"), Path.Combine(folder.Root, "new"));
        Directory.Delete(folder.Services, recursive: true);

        // The id must depend neither on the folder's path nor on the backend's database. The third
        // folder shows that it isn't one fixed value.
        Assert.Equal(first, SaveFolderOf("new"));
        Assert.NotEqual(first, SaveFolderOf("another"));

        string SaveFolderOf(string player)
        {
            // Disposed on return, so the game has let go of its files before the folder is moved.
            using var game = new GameDriver(folder.SetupOf(player)).SignedIn();
            return SaveManager.Instance.playerID;
        }
    }

    [Fact]
    public void ANameBelongsToOnePlayer()
    {
        using var folder = new SharedFolder();
        using var ann = new GameDriver(folder.SetupOf("ann")).SignedIn();
        // Read before Bob's game starts, since that one then becomes the current game.
        Assert.Equal(Backend.BackendId, PlayerData.Instance.Nickname);
        using var bob = new GameDriver(folder.SetupOf("bob")).SignedIn();
        // The quote, bracket and dashes would alter a query made by joining text; the name must be
        // handled as plain data.
        const string Name = "x'); --";

        // Ann may repeat her own name, but Bob is refused it even in capitals, so case makes no
        // difference.
        Assert.Equal(
            [null, null, (BackendErrorCode)1058], [Rename(ann, Name), Rename(ann, Name), Rename(bob, Name.ToUpperInvariant())]);

        static BackendErrorCode? Rename(GameDriver game, string name) =>
            game.Refusal<DisplayNameResult>((done, failed) => Backend.UpdateDisplayName(name, done, failed));
    }

    [Fact]
    public void AnAuthCodeIsCheckedAndGoodOnce()
    {
        using var game = GameDriver.Empty().SignedIn();
        string code = "";
        Runtime.Service<IGameServices>().RequestServerAuthCode(issued => code = issued);
        // The code arrives by callback on a later tick; until then it is empty.
        game.Tick();

        // The calls run in the order written, so the second use of the code finds it spent.
        Assert.Equal(
            [BackendErrorCode.InvalidAuthCode, null, BackendErrorCode.InvalidAuthCode],
            [SignIn("forged"), SignIn(code), SignIn(code)]);
        Assert.False(Backend.isSignin);
        Backend.SignOut();
        Assert.Equal(BackendErrorCode.NotSignedIn, game.Refusal<UserDataResult>(Backend.GetUserData));

        BackendErrorCode? SignIn(string value) =>
            game.Refusal<SignInResult>((done, failed) => Backend.SignInGameServices(value, done, failed));
    }

    // Unlike the package's other lines, these show outside the debug configuration too.
    [Theory]
    [InlineData("SignInPlatformAccount")]
    [InlineData("SignInGameServices")]
    [InlineData("SignInIosGameServices")]
    [InlineData("LinkIosGameServices")]
    public void AnEmptyIdIsLoggedAsTheBackendsError(string operation)
    {
        using var game = GameDriver.Empty();
        Action<string> call = operation switch
        {
            "SignInPlatformAccount" => id => Backend.SignInPlatformAccount(id, null, null),
            "SignInGameServices" => id => Backend.SignInGameServices(id, null, null),
            "SignInIosGameServices" => id => Backend.SignInIosGameServices(id, null, null),
            _ => id => Backend.LinkIosGameServices(id, null, null),
        };
        call("");
        Assert.True(game.HasLogged("BackendManager - id is empty"));
    }

    [Fact]
    public void LinkingMovesThePlatformAccountAndFreesTheDevice()
    {
        using var game = GameDriver.Empty();
        string guest = ((SignInResult)game.Answer<SignInResult>(Backend.SignInAndroidDevice)).PlayerId;

        game.Answer<LinkResult>((done, failed) => Backend.LinkIosGameServices("player", done, failed));
        game.Answer<SignInResult>((done, failed) => Backend.SignInIosGameServices("player", done, failed));
        // Signing in by the linked account reaches the guest's player; after the unlinking below,
        // the device gets a new one.
        Assert.Equal((guest, BackendManager.LoginType.IosGameServices), (Backend.BackendId, Backend.LastLogin));

        Backend.UnlinkAndroidDevice();
        game.Answer<SignInResult>(Backend.SignInAndroidDevice);
        Assert.NotEqual(guest, Backend.BackendId);
    }

    [Theory]
    [InlineData(ServiceKind.SignIn, 0)]
    [InlineData(ServiceKind.SignIn, 1)] // Signed in to the platform, but the auth code comes back empty.
    [InlineData(ServiceKind.Backend, 0)]
    public void AFailureAtAnyStepEndsTheChain(ServiceKind service, int afterTicks)
    {
        using var game = GameDriver.Empty();
        SocialManager.Instance.Initialize(new SocialListener());
        // With one tick the first step succeeds before the fault; with zero the fault meets the
        // first step.
        game.Tick(afterTicks);
        game.Faults[service] = Fault.Fail;

        game.Until(() => !SocialManager.Instance.IsSigning, timeout: 1);
        Assert.False(Backend.isSignin);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAccountIsDeletedAfterAWeekUnlessThePlayerCancels(bool cancels)
    {
        using var game = GameDriver.Empty().SignedIn();
        string account = Backend.BackendId;
        Util.Account.RegistDeleteAccount(null, null);
        game.Tick();

        game.Restart(TimeSpan.FromDays(2));
        game.SignedIn();
        SaveManager.Instance.CheckDeleteAccount();
        if (cancels)
            Util.Account.CancelDeleteAccount(null, null);
        game.Tick();
        // Seven days less two leave five, with a tolerance of 0.01 day, about 14 minutes.
        Assert.Equal(5, Adapter.Instance.m_RemainTimeSpan.TotalDays, 0.01);

        // Two and six days make eight, past the seven-day limit, so the account must survive if
        // cancelled and be replaced if not.
        game.Restart(TimeSpan.FromDays(6));
        game.SignedIn();
        Assert.Equal(cancels, Backend.BackendId == account);
    }
}
