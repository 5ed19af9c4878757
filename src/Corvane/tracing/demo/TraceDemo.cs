using System.Collections;
using System.Globalization;

namespace Inkline.Demo;

/// <summary>Shows the tracing set: it copies one of the prepared set-ups, and wires a filler and the controls to it.</summary>
public class TraceDemo : Behaviour
{
    /// <summary>The seconds that the automatic fill takes from one end of the figure to the other.</summary>
    private const float DivideRatio = 20;

    private const float TutorialDuration = 5;
    private const int TutorialMaxShows = 3;
    private const string RunningCount = "RunningCount";

    public DemoTraceComponents[] DemoComponents = [];
    public ComponentsType SelectedComponent;
    public TraceFiller TraceFiller = null!;
    public Button HideTutorial = null!;
    public Button Restart = null!;
    public Slider Fill = null!;
    public Toggle AutoFill = null!;
    public Toggle Cursor = null!;
    public Toggle Background = null!;
    public Text SliderText = null!;
    public SceneObject Tutorial = null!;

    /// <summary>The part of the hint that is put at the brush.</summary>
    public Transform TutorialContainer = null!;

    private TraceInput traceInput = null!;
    private Background? background;
    private Routine? tutorialRoutine;
    private float progress;
    private bool updateFill;
    private bool updateProgress;
    private bool moveForward = true;
    private bool brushTaken;

    public enum ComponentsType
    {
        Canvas = 0,
        SpriteRenderer = 1,
        MeshRenderer = 2,
    }

    private TracePainter Painter => TraceFiller.TracePainter;

    protected override void OnCreate() => Application.TargetFrameRate = 60;

    protected override void OnFirstFrame()
    {
        var runCount = PreferenceStore.GetInt(RunningCount);
        PreferenceStore.SetInt(RunningCount, runCount + 1);
        if (Array.Find(DemoComponents, entry => entry.Type == SelectedComponent)?.SceneObject is not { } setUp)
        {
            ConsoleLog.Error($"There is no set-up for {SelectedComponent}.", this);
            Enabled = false;
            return;
        }

        Adopt(setUp.Copy());
        BindControls();
        if (runCount < TutorialMaxShows)
            tutorialRoutine = StartRoutine(ShowTutorial());
    }

    protected override void OnFrame()
    {
        // The input takes any release of the mouse for a cancelled stroke, which would wipe what the slider has just drawn.
        if (Input.MouseReleased && !brushTaken)
            traceInput.Enabled = false;

        if (updateFill)
            Sweep();
        if (updateFill || updateProgress)
            ApplyProgress();
    }

    protected override void OnLateFrame()
    {
        if (Input.MouseReleased)
            (traceInput.Enabled, brushTaken) = (!updateFill, false);
    }

    private void Adopt(SceneObject setUp)
    {
        setUp.SetActive(true);
        TraceFiller.TracePainter = setUp.GetComponentInChildren<TracePainter>()!;
        TraceFiller.GeometryContainer = setUp.GetComponentInChildren<GeometryContainer>()!;
        traceInput = setUp.GetComponentInChildren<TraceInput>()!;
        traceInput.OnProgress += ShowProgress;

        // A cancel or a break reports no progress, but takes the ink back to where the segment starts. The input draws it back
        // only once the figure is measured, and what the slider drew would stay if a touch ended before any stroke measured it.
        traceInput.InitRanges();
        traceInput.OnGeometryCancel += _ => ShowProgress(traceInput.PassedProgress);
        traceInput.OnBrake += () => ShowProgress(traceInput.PassedProgress);
        traceInput.OnGeometryStart += _ => brushTaken = true;
        background = setUp.GetComponentInChildren<Background>();
        setUp.GetComponentInChildren<TraceCanvasScaler>()?.Filler = TraceFiller;
    }

    private void BindControls()
    {
        HideTutorial.OnClick.AddListener(OnHideTutorial);
        Restart.OnClick.AddListener(() => Scenes.Load(Scenes.Active.Name));
        Fill.OnValueChanged.AddListener(OnFillChanged);
        AutoFill.OnValueChanged.AddListener(on => (updateFill, traceInput.Enabled, Fill.Interactable) = (on, !on, !on));
        Cursor.OnValueChanged.AddListener(Painter.BrushObject.SceneObject.SetActive);
        Background.OnValueChanged.AddListener(on => background?.BackgroundObject?.SetActive(on));
    }

    private IEnumerator ShowTutorial()
    {
        yield return Wait.EndOfFrame;
        var brush = Painter.BrushObject.Position;
        if (Painter.IsCanvasOverlay && Camera.Main is { } camera)
            brush = camera.ScreenToWorldPoint(brush);
        Tutorial.SetActive(true);
        TutorialContainer.Position = brush with { Z = TutorialContainer.Position.Z };

        yield return Wait.Seconds(TutorialDuration);
        Tutorial.SetActive(false);
    }

    private void OnHideTutorial()
    {
        tutorialRoutine?.Stop();
        Tutorial.SetActive(false);
    }

    private void OnFillChanged(float value)
    {
        (progress, updateProgress) = (value, true);
        SliderText.Text = ((int)(value * 100)).ToString(CultureInfo.InvariantCulture);
    }

    private void Sweep()
    {
        progress = Scalar.Clamp01(progress + (moveForward ? Time.Delta : -Time.Delta) / DivideRatio);
        if (progress is 0 or 1)
            moveForward = progress == 0;
    }

    private void ApplyProgress()
    {
        TraceFiller.UpdateProgress(progress, out var geometry, out var point);
        traceInput.SetProgress(geometry, point);
        ShowProgress(progress);
    }

    /// <summary>Moves the slider to what is drawn already, so its change needs no drawing.</summary>
    private void ShowProgress(float value)
    {
        Fill.Value = value;
        updateProgress = false;
    }

    /// <summary>A prepared set-up, and what its picture is drawn on.</summary>
    public sealed class DemoTraceComponents
    {
        public ComponentsType Type;
        public SceneObject? SceneObject;
    }
}
