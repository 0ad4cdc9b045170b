/*
 * Numbers the single-purpose button actions explicitly and without gaps from 3 to 28, so
 * reordering the members leaves their values unchanged.
 */
namespace MagicCube.Game;

/// <summary>The actions of the buttons that keep one job; see <see cref="ClickControl"/>.</summary>
public enum ButtonId
{
    CloseScoreUpload = 3,
    /// <summary>
    /// Nothing is 4, not 0: a default ButtonId is 0, which matches no member here.
    /// </summary>
    Nothing = 4,
    CloseRanking = 5,
    OpenRanking = 6,
    MoreApps = 7,
    CloseHelp = 8,
    OpenHelp = 9,
    OpenHelpRequest = 10,
    CloseHelpRequest = 11,
    SendHelpRequest = 12,
    CloseHelpList = 13,
    StopSolving = 14,
    HelpPage = 15,
    CloseUpload = 16,
    OpenUpload = 17,
    StorePage = 18,
    DisableLayers = 19,
    PruneSlots = 20,
    PrivacyPage = 21,
    ResetExhibit = 22,
    Upload = 23,
    ReplaySwitched = 24,
    RankingHot = 25,
    RankingNew = 26,
    RankingMine = 27,
    Undo = 28,
}
