/*
 * Turns the tap of a button into one action on a window of online sharing, chosen by the button's
 * id in RunOnlineAction. Opening the upload or ranking window must first pass CanGoOnline.
 * Refreshes and uploads are not awaited: Forget logs a ServiceException, and the player sees
 * nothing.
 */
namespace MagicCube.Game;

// The actions that open, close and work the windows of online sharing.
public sealed partial class ClickControl
{
    private static Screenshot UploadWindow => AG.UPDataWindow.Get<Screenshot>();

    /// <summary>The button's caption.</summary>
    private Label ButtonName => Node.GetBelow<Label>();

    private void RunOnlineAction()
    {
        Action? action = id switch
        {
            ButtonId.OpenUpload => OpenUpload,
            ButtonId.Upload => Upload,
            ButtonId.CloseUpload => UploadWindow.Close,
            ButtonId.OpenRanking => OpenRanking,
            ButtonId.RankingHot => () => AG.MakeWindow.RefreshHot().Forget(),
            ButtonId.RankingNew => () => AG.MakeWindow.RefreshNew().Forget(),
            ButtonId.RankingMine => () => AG.MakeWindow.RefreshMeMake().Forget(),
            ButtonId.CloseRanking => AG.MakeWindow.Close,
            ButtonId.CloseScoreUpload => AG.RWC.QuitWindow,
            ButtonId.OpenHelpRequest => AG.HRW.RestWindow,
            ButtonId.SendHelpRequest => SendHelpRequest,
            ButtonId.CloseHelpRequest => AG.HRW.QuitWindow,
            ButtonId.CloseHelpList => AG.HRWC.Close,
            _ => null,
        };
        // An id without an arm above gives null, so nothing runs.
        action?.Invoke();
    }

    /// <summary>Whether a window of the hosted backend may open now.</summary>
    private static bool CanGoOnline() =>
        !BoxBase.isShowWindow && !BoxBase.GuiIsMoving && Statu.BoxesState == Statu.Normal && App.Host.IsOnline;

    private static void OpenUpload()
    {
        // With isKv6 true the window drafts the made cube, with a thumbnail and no start state.
        if (CanGoOnline() && App.Preferences.GetInt(Keys.IsNetMake) == 0)
            UploadWindow.CaptureScreenshot(isKv6: true);
    }

    private void Upload()
    {
        // The caption carries the verdict of UploadRule; with any other text the tap only closes
        // the window.
        if (ButtonName.Text is UploadRule.Satisfied or UploadRule.Upload)
            UploadWindow.StartUpload().Forget();
        // StartUpload has copied the draft and thumbnail before its first await, so closing now
        // loses nothing.
        UploadWindow.Close();
    }

    private static void OpenRanking()
    {
        // An open window keeps isShowWindow true, so this refuses a second one until Close clears
        // it.
        if (!CanGoOnline())
            return;

        AG.UL_Prompt.Text = "";
        AG.MakeWindow.Show();
    }

    private static void SendHelpRequest()
    {
        AG.HRW.Rand();
        AG.HRW.QuitWindow();
    }
}
