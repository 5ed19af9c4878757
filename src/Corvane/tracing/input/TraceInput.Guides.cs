using Corvane.Extensions;
using Corvane.Extensions.Tween;

namespace Inkline;

public partial class TraceInput
{
    /// <summary>Stands at the end of the current segment.</summary>
    public Transform? pathEndPoint;

    /// <summary>Holds the dotted path, and is needed for the end marker and the hint too. It belongs at the origin, unscaled.</summary>
    public Transform? pathParent;

    /// <summary>One dot of the path.</summary>
    public SceneObject? pathTemplate;

    public float pathSpacing = 0.1f;

    /// <summary>The hint that runs along the segment while nobody traces.</summary>
    public Transform? tutorial;

    public float tutorialDelay = 3;

    /// <summary>The seconds of one run of the hint.</summary>
    public float tutorialDuration = 1.5f;

    private bool tutorialPreparing;
    private float tutorialElapsed;
    private TweenHandle? tutorialTween;
    private Vector3[]? currentPath;

    private bool IsTutorialRunning => tutorialTween is { IsActive: true };

    /// <summary>Lays the dots and the end marker along the current segment, and starts the wait for the hint.</summary>
    public void DrawPath()
    {
        if (pathParent.IsAlive() && HasFigure)
        {
            pathParent.DestroyChildren();
            currentPath = [.. GeometryContainer!.GetPath(startGeometryIndex)];
            pathTemplate.OrNull()?.Plot(pathParent, currentPath, pathSpacing, Space.Self);
            if (pathEndPoint.IsAlive())
                Place(pathEndPoint, currentPath[^1].XY);
        }

        PrepareTutorial();
    }

    /// <summary>Starts the wait for the hint, unless it is awaited or shown already.</summary>
    public void PrepareTutorial()
    {
        if (tutorial.IsAlive() && !tutorialPreparing && !IsTutorialRunning)
            (tutorialPreparing, tutorialElapsed) = (true, 0);
    }

    /// <summary>Sends the hint along the current segment, over and over.</summary>
    public void ShowTutorial()
    {
        if (!tutorial.IsAlive() || currentPath is null || IsTutorialRunning)
            return;

        tutorial.SceneObject.SetActive(true);
        tutorial.Position = currentPath[0];
        tutorialTween = tutorial.DoPath(currentPath, tutorialDuration, PathType.CatmullRom, PathMode.Ignore)
            .WithEase(Ease.Linear)
            .WithLoop(-1, LoopType.Restart);
    }

    public void HideTutorial()
    {
        tutorialTween.DoKill();
        (tutorialPreparing, tutorialTween) = (false, null);
        tutorial.OrNull()?.SceneObject.SetActive(false);
    }

    private void UpdateTutorialTimer()
    {
        if (!tutorialPreparing)
            return;

        tutorialElapsed += Time.Delta;
        if (tutorialElapsed > tutorialDelay)
        {
            tutorialElapsed = 0;
            ShowTutorial();
        }
    }

    private void RefitPath()
    {
        if (currentPath is null || finished)
            return;

        HideTutorial();
        DrawPath();
    }
}
