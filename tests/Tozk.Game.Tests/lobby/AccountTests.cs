/*
 * Drives the lobby's options window through a GameDriver to check renaming, signing in and out,
 * and deleting and restoring an account. The constructor enters the lobby and opens the options,
 * and xUnit builds a new instance for each test, so the tests share no driver. Faults set on the
 * driver make the backend fail or hang, or take the network away; the tests then read the notice
 * shown and the state of the game's singletons. The deletion tests first go through OpenDeletion.
 */
using System.Text.Json.Nodes;
using Tozk.Embedded;
using Tozk.Tools;
using static Tozk.Game.Enums;

namespace Tozk.Game.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();

    public AccountTests()
    {
        m_game.EnterLobby();
        m_game.Click("Options");
    }

    private static string Sentence => Phrase.Of(TextId.DeleteAccountSentence).Text;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void AGoodNameIsKeptAndOthersAreRefused()
    {
        m_game.Click("EditName");
        // " ab " is four characters as typed but two once trimmed, and "elevenchars" has eleven.
        // Neither length is sent: the click raises no notice at all, not even a refusal.
        foreach (string locked in new[] { " ab ", "elevenchars" })
        {
            m_game.Fill("NameField", locked);
            m_game.Click("ChangeName");
            m_game.Tick(5);
            Assert.False(NoticeUIInstance.Instance.isActive);
        }

        Submit("no way!", ResultDescription.E_Nickname_Ban);
        // A banned name empties the field but leaves the editor open, so the next Submit can fill
        // it without clicking EditName again.
        Assert.Equal("", Scenes.Find<InputBox>()!.Text);
        Submit(" Comet ", ResultDescription.E_Nickname_Change);
        Assert.False(EditNameUIInstance.Instance.isActive);

        m_game.RestartIntoLobby();
        m_game.Click("Options");
        // The restart makes the name come from what was kept, and it comes back without the spaces
        // that were typed around it.
        m_game.UntilShown("Comet", timeout: 1);
        m_game.Click("EditName");
        Submit("Comet", ResultDescription.E_Nickname_Duplicate);
        m_game.Faults[ServiceKind.Backend] = Fault.Fail;
        // RandomName fills in ten hexadecimal digits, a length that the editor lets through. The
        // failed request leaves them in the field, unlike a ban, and the player's nickname stays
        // as it was.
        m_game.ClickAll("RandomName", "ChangeName");
        m_game.AssertNotice((int)NoticeDescription.E_Network_Disconnect);
        Assert.Matches("^[0-9A-F]{10}$", Scenes.Find<InputBox>()!.Text);
        Assert.Equal("Comet", PlayerData.Instance.Nickname);

        // Needs the editor to be open. Escape takes the answer's notice away, so that the next
        // click reaches what lies behind it.
        void Submit(string name, ResultDescription answer)
        {
            m_game.Fill("NameField", name);
            m_game.Click("ChangeName");
            m_game.AssertNotice((int)answer);
            m_game.Key(Key.Escape);
        }
    }

    [Fact]
    public void ANameRefusedAfterTheEditorHasGoneWithItsSceneShowsNoNotice()
    {
        m_game.ClickAll("EditName", "RandomName");
        m_game.Faults[ServiceKind.Backend] = Fault.Fail;
        // The request has to start before the editor is destroyed, so that its failure arrives
        // when nothing is left to report it. The second of waiting gives that failure time to
        // come.
        EditNameUIInstance.Instance.OnEditButtonClick();
        EditNameUIInstance.Instance.Destroy();
        m_game.Wait(1);
        Assert.False(m_game.IsShown(nameof(NoticeUIInstance)));
    }

    [Fact]
    public void SigningOutLocksTheNameAndSigningInReloads()
    {
        // One button serves both directions: this click on it signs out, after which EditName only
        // asks for a sign-in. The two later clicks try to sign in, first offline and then online.
        m_game.ClickAll("CommonTab", nameof(ConnectAccountUI), "EditName");
        m_game.AssertNotice((int)NoticeDescription.E_Login_Connect);
        m_game.Faults.IsOffline = true;
        m_game.ClickAll("Yes", nameof(ConnectAccountUI));
        m_game.AssertNotice((int)NoticeDescription.E_Network_Disconnect);
        m_game.Faults.IsOffline = false;
        m_game.ClickAll("Yes", nameof(ConnectAccountUI));
        m_game.AssertNotice((int)NoticeDescription.E_Resume_Login);
        m_game.Key(Key.Escape);
        // Waiting for the loading scene first keeps UntilLobby from being met by the lobby that is
        // about to be left.
        m_game.UntilScene(ConstantData.SCENE_LOAD);
        m_game.UntilLobby();
        Assert.True(BackendManager.Instance.isSignin);
    }

    [Fact]
    public void ADeletedAccountIsRestoredWithItsLastChange()
    {
        OpenDeletion();
        // The sentence has to match exactly: one trailing space is enough to make Delete do
        // nothing.
        m_game.Fill("SentenceField", Sentence + " ");
        m_game.Click("Delete");
        m_game.Wait(1);
        Assert.False(m_game.Runtime.QuitRequested);

        // Saved on the device only, and within the uploads' cool-down.
        PlayerData.Instance.ModifyChapterRewardFlag(2, true);
        m_game.Key(Key.Backspace);
        m_game.Fill("SentenceField", Sentence);
        m_game.Click("Delete");
        m_game.Until(() => m_game.Runtime.QuitRequested, timeout: 2);
        m_game.Restart();
        // Deleting clears the device too, so after the restart no file whose path contains
        // "Player" may be left.
        Assert.DoesNotContain(
            Directory.GetFiles(m_game.DataFolder, "*", SearchOption.AllDirectories), path => path.Contains("Player"));

        Scenes.Load(GameHosting.BootScene);
        m_game.Until(() => BackendManager.Instance.isSignin);
        // Asked for by hand, since this sign-in does not look for a pending deletion itself.
        SaveManager.Instance.CheckDeleteAccount();
        m_game.UntilShown("Restore");
        m_game.Click("Restore");
        m_game.UntilLobby();
        // Flag 2 was set just before the deletion and the device's copy is gone, so finding it
        // here shows that the deletion uploaded it first.
        Assert.Equal((true, 3), (PlayerData.Instance.IsReceivedChapterReward(2), InGameData.Instance.chapter));
        // A second check after the restore must find no deletion pending any more.
        SaveManager.Instance.CheckDeleteAccount();
        m_game.Tick(3);
        Assert.False(Adapter.Instance.m_isDeleteAccountFlag);
    }

    [Fact]
    public void ARefusedDeletionDeletesNothingAndAHangingUploadIsGivenUp()
    {
        OpenDeletion();
        m_game.Fill("SentenceField", Sentence);
        m_game.Faults[ServiceKind.Backend] = Fault.Fail;
        m_game.Click("Delete");
        m_game.AssertNotice((int)NoticeDescription.E_Network_Disconnect);
        Assert.NotEqual("", SaveManager.Instance.GetData(PlayerData.KEY_DATA));

        m_game.Faults[ServiceKind.Backend] = default;
        PlayerData.Instance.ModifyChapterRewardFlag(2, true);
        m_game.ClickAll("Yes", "Delete");
        m_game.UntilShown(nameof(LoadUIInstance));
        // The hang is set only once the overlay is up, so it meets a deletion that is already
        // under way. Escape must not cut the wait short: the game is still running after 5 seconds
        // and has quit by 11.
        m_game.Faults[ServiceKind.Backend] = Fault.Hang;
        m_game.Key(Key.Escape);
        m_game.Wait(5);
        Assert.False(m_game.Runtime.QuitRequested);
        m_game.Until(() => m_game.Runtime.QuitRequested, timeout: 6);
    }

    // The error's button gives up the restore and closes the window; Enter only takes the error away.
    [Fact]
    public void EnterOnAFailedRestoreClosesTheErrorAndLeavesTheWindowBehindOpen()
    {
        RestoreAccountUIInstance.Instance.Display(new JsonObject { ["remainingTime"] = 90 });
        m_game.Faults[ServiceKind.Backend] = Fault.Fail;
        m_game.Click("Restore");
        m_game.AssertNotice((int)NoticeDescription.E_Network_Disconnect);
        m_game.Key(Key.Return);
        // Enter takes away the notice alone, so the restore can be tried again from the same
        // window; the second round answers with the button and loses the window too.
        Assert.Equal((false, true), (NoticeUIInstance.Instance.isActive, RestoreAccountUIInstance.Instance.isActive));

        m_game.Click("Restore");
        m_game.AssertNotice((int)NoticeDescription.E_Network_Disconnect);
        m_game.Click("Yes");
        Assert.False(RestoreAccountUIInstance.Instance.isActive);
    }

    [Fact]
    public void TheCountdownStepsByMinutesAndQuitsAtItsEnd()
    {
        // The 90 counts seconds: the game still runs after 61 of them and has asked to quit by
        // 121.
        RestoreAccountUIInstance.Instance.Display(new JsonObject { ["remainingTime"] = 90 });
        m_game.Wait(61);
        Assert.Contains(Phrase.Of(TextId.RestoreAccountText, "2026.1.6", 1, 0, 0).Text, m_game.Texts());
        Assert.False(m_game.Runtime.QuitRequested);
        m_game.Until(() => m_game.Runtime.QuitRequested, timeout: 60);
    }

    // A release hides the button, and its sign-in does not ask whether a deletion is pending.
    private void OpenDeletion()
    {
        // The button is inactive, so the search has to include inactive ones; Single fails the
        // test if the name is missing or doubled.
        var buttons = OptionUIInstance.Instance.FindAll<Button>(includeInactive: true);
        buttons.Single(button => button.Name == "DeleteAccount").Active = true;
        SaveManager.Instance.CheckDeleteAccount();
        m_game.Tick(3);
        m_game.Click("DeleteAccount");
    }
}
