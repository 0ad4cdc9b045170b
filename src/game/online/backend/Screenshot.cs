namespace MagicCube.Game;

/// <summary>The upload window: it shares a made cube with its picture, or a solved one with its start state.</summary>
public sealed class Screenshot : OnlineWindow
{
    public const int ThumbnailSide = 64;
    private const int PreviewSide = 256;
    private const int JpegQuality = 75;

    /// <summary>The screen is twice as tall as it is wide, so a square picture narrows the view to be filled.</summary>
    private const float Framing = 0.52f;

    /// <summary>The window serves the MakerCube.</summary>
    private bool isKv6;

    /// <summary>The puzzle, its optimised moves and its start state, as they were when the window opened.</summary>
    private RankingRecord draft = new();

    /// <summary>The thumbnail of the last capture.</summary>
    private Texture? screenshotTexture;

    /// <summary>The preview.</summary>
    public required Sprite texture { get; init; }

    /// <summary>The caption of the upload button, which decides whether it uploads.</summary>
    public required Label UpbuttonName { get; init; }

    /// <summary>The verdict of the <see cref="UploadRule"/>.</summary>
    public required Label Ex { get; init; }

    /// <summary>The player's id.</summary>
    public required Label UserKey { get; init; }

    /// <summary>Turns the puzzle back to its view at rest, and opens the window on it.</summary>
    public void CaptureScreenshot(bool isKv6) => Run(WaitBoxInitPos(isKv6));

    /// <summary>Stores the player's one record of this puzzle, in place of an earlier one.</summary>
    public async Task StartUpload()
    {
        var thumbnail = isKv6 ? Convert.ToBase64String(screenshotTexture!.ToJpeg(JpegQuality)) : null;
        var (record, backend) = (draft with { images = thumbnail }, App.Online.Backend);
        if (await backend.FirstAsync(record.cubecode!, BoxBase.NetUserId) is { } earlier)
        {
            Log.Info("upData");
            await backend.UpdateAsync(earlier, record with { cubecode = null });
        }
        else
        {
            Log.Info("ins");
            await backend.InsertAsync(record with { userkey = BoxBase.NetUserId, download = 0 });
        }
    }

    private IEnumerable<Wait> WaitBoxInitPos(bool isMade)
    {
        // From now on, so that the puzzle is neither turned nor left while the view swings.
        BoxBase.isShowWindow = true;
        var view = BoxBase.Ac.NowRtc;
        view.ReturnToRest();
        yield return Wait.Until(() => !view.IsRotating);

        Open();
        BoxBase.allGT.OpenUpMake.Hide();
        isKv6 = isMade;
        UserKey.Text = "用户唯一码：" + BoxBase.NetUserId;
        var verdict = isKv6 ? DraftMakerCube(BoxBase.RCM) : DraftExhibitCube(BoxBase.Ac.NowInscube!);
        Ex.Text = $"系统优化冗余步骤后为{draft.score}步.{verdict.Message}";
        UpbuttonName.Text = verdict.Caption;
        texture.Picture = Emblem.Picture;
        if (!isKv6)
            yield break;

        yield return Wait.FrameEnd;
        Capture(BoxBase.Ac.MainCamera);
    }

    private UploadRule DraftMakerCube(ZolvaksCubeManufacturing cube)
    {
        var made = cube.myCUload.stepText;
        var count = Draft(BoxBase.OptimizeLaye(BoxBase.OptimizeSteps(made), cube.CubeOrder), state: null);
        return UploadRule.ForMakerCube(cube.UserCubeOrder, BoxBase.CountMoves(made), count);
    }

    private UploadRule DraftExhibitCube(inscube cube)
    {
        var made = App.Preferences.GetString(Keys.Steps(cube.Name));
        var state = App.Preferences.GetString(Keys.NetState(cube.Name));
        var count = Draft(BoxBase.OptimizeLayeM(BoxBase.OptimizeSteps(made)), state);

        // An unsolved cube comes here for its many moves; however few are left of them, they beat no record.
        var netStep = cube.isRestedBox() ? App.Preferences.GetString(Keys.NetStep(cube.Name)) : "";
        return UploadRule.ForExhibitCube(cube.Order, BoxBase.CountMoves(made), count, netStep);
    }

    private int Draft(string steps, string? state)
    {
        var count = BoxBase.CountMoves(steps);
        draft = new() { cubecode = RankingWindowControl.CubeCode, steps = steps, score = count, state = state };
        return count;
    }

    private void Capture(Camera camera)
    {
        var fieldOfView = camera.FieldOfView;
        camera.FieldOfView *= Framing;
        texture.Picture = camera.Capture(PreviewSide, PreviewSide);
        screenshotTexture = camera.Capture(ThumbnailSide, ThumbnailSide);
        camera.FieldOfView = fieldOfView;
    }
}
