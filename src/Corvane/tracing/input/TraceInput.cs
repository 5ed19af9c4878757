using Corvane.Extensions;
using Corvane.Utils;

namespace Inkline;

/// <summary>
/// Turns a finger on the brush into tracing. A segment is a chain of pieces that is traced without lifting; the graphs of the
/// parent object hear "OnSegmentFinish", "OnSegmentCancel" and "OnAllSegmentFinish". This file holds the state and what happens
/// to a stroke; the others read the pointer, follow the figure and show the way.
/// </summary>
public partial class TraceInput : Behaviour
{
    private const float Eps = 1e-5f;
    private const float SoundInterval = 0.5f;

    /// <summary>Left unset, the main camera serves.</summary>
    public Camera? Camera;

    public TracePainter TracePainter = null!;
    public GeometryContainer? GeometryContainer;

    /// <summary>Without one the brush jumps.</summary>
    public TraceBrushMoverBase? BrushMover;

    public AudioClip? writeSound;
    public Move MoveDirection;

    /// <summary>How near to the next point the finger must get, along the stroke, for that point to count as passed.</summary>
    public float ConnectRadius = 0.1f;

    /// <summary>How far from the brush the finger may stray; exactly -1 allows any distance.</summary>
    public float BreakRange = -1;

    /// <summary>Stamp at the brush the moment it is touched.</summary>
    public bool UpdateOnDown;

    private Move previousDirection;
    private GeometryRange[]? ranges;
    private int geometryIndex;
    private int pointIndex;
    private int startGeometryIndex;
    private bool finished;
    private bool segmentFinished;
    private bool hasBroken;

    // A step that was inked without a finger, and how far: a share of the step, so that it holds across a rescale of the
    // figure. Until the brush gets there, the ink and the progress stay.
    private (int Geometry, int Point, float Share)? inkedStep;

    public delegate void Handler();

    public delegate void GeometryHandler(Geometry geometry);

    public delegate void ProgressHandler(float progress);

    /// <summary>The finger strayed beyond <see cref="BreakRange"/>.</summary>
    public event Handler? OnBrake;

    public event GeometryHandler? OnGeometryStart;
    public event GeometryHandler? OnGeometryFinish;
    public event GeometryHandler? OnGeometryCancel;
    public event GeometryHandler? OnAllGeometryFinish;

    /// <summary>The share of the whole figure's length that is traced, from 0 to 1.</summary>
    public event ProgressHandler? OnProgress;

    public enum Move
    {
        Forward = 0,
        Backward = 1,
    }

    private Transform Brush => TracePainter.BrushObject;
    private bool HasFigure => GeometryContainer.IsAlive() && GeometryContainer.EnsureSampled();
    private bool IsGliding => BrushMover.OrNull() is { IsBusy: true };

    /// <summary>The share of the whole figure's length up to the last point that was passed: after a cancel or a break, the
    /// share that is left where the brush goes back to.</summary>
    internal float PassedProgress => HasFigure ? GetProgress(CurrentPoint.XY) : 0;

    /// <summary>Puts the brush on the last point that was passed.</summary>
    public void SetBrushPosition()
    {
        if (HasFigure)
            Place(Brush, CurrentPoint.XY);
    }

    /// <summary>Makes tracing go on from a point of a piece. It neither moves the brush nor draws.</summary>
    public void SetProgress(int geometry, int point) => SetProgress(geometry, point, null);

    /// <summary>Makes tracing go on from a point of a piece, whose ink already reaches a point of the step after it.</summary>
    internal void SetProgress(int geometry, int point, Vector2? inked)
    {
        (geometryIndex, pointIndex, inkedStep) = (geometry, point, null);
        if (inked is not { } tip || !HasFigure || point + 1 >= Points.Length)
            return;

        var step = Points[point + 1].XY - CurrentPoint.XY;
        if (step != Vector2.Zero)
            inkedStep = (geometry, point, Vector2.Distance(CurrentPoint.XY, tip) / step.Length());
    }

    /// <summary>Measures the figure for <see cref="OnProgress"/>. The first stroke does this by itself.</summary>
    public void InitRanges() => ranges = HasFigure ? GeometryContainer!.MeasureRanges() : null;

    protected override void OnCreate()
    {
        Camera = Camera.OrNull() ?? TakeMainCamera();
        if (BrushMover.IsAlive())
        {
            BrushMover.Init(Brush);
            BrushMover.OnMoveStarted = () => TracePainter.CanDraw = false;
            BrushMover.OnMoveFinished = () => TracePainter.CanDraw = true;
        }

        geometryIndex = startGeometryIndex = 0;
    }

    protected override void OnFirstFrame()
    {
        DrawPath();
        SetBrushPosition();
    }

    protected override void OnFrame()
    {
        if (IsGliding)
        {
            BrushMover!.Move();
            return;
        }

        if (MoveDirection != previousDirection)
            (finished, previousDirection) = (false, MoveDirection);
        UpdateTutorialTimer();
        ReadPointer();
    }

    // Nobody would step the glide any more, and the painter would wait for its end for ever.
    protected override void OnDisable()
    {
        FinishGlide();
        (fingerId, dragStarted) = (NoFinger, false);
    }

    /// <summary>Brings all that was measured in the world in line with a figure that has been moved or scaled.</summary>
    internal void Refit()
    {
        FinishGlide();
        InitRanges();
        SetBrushPosition();
        RefitPath();
    }

    private static Camera? TakeMainCamera()
    {
        if (Camera.Main is { Orthographic: false } camera)
        {
            ConsoleLog.Warning("Camera should be orthographic! Fixing it...");
            camera.Orthographic = true;
        }

        return Camera.Main;
    }

    private static void Place(Transform node, Vector2 point) => node.Position = new(point, node.Position.Z);

    private void Break()
    {
        hasBroken = true;
        ResetCurrentInput();
        OnBrake?.Invoke();
        TriggerEvent("OnSegmentCancel");
    }

    private void Cancel()
    {
        if (hasBroken)
            return;

        ResetCurrentInput();
        OnGeometryCancel?.Invoke(Geometry);
        TriggerEvent("OnSegmentCancel");
    }

    private void FinishSegment()
    {
        segmentFinished = true;
        startGeometryIndex = GeometryContainer!.FirstOfChain(geometryIndex);
        DrawPath();
        TriggerEvent("OnSegmentFinish");
    }

    private void FinishAll()
    {
        tutorial = null;
        pathParent.OrNull()?.DestroyChildren();
        OnAllGeometryFinish?.Invoke(Geometry);
        TriggerEvent("OnAllSegmentFinish");
    }

    private void ResetCurrentInput()
    {
        SetProgress(startGeometryIndex, 0);
        if (BrushMover.IsAlive())
            Glide(Brush.Position.XY, CurrentPoint.XY);
        else
            SetBrushPosition();

        fingerId = NoFinger;
        if (ranges is not null)
            Draw(CurrentPoint.XY);
        PrepareTutorial();
    }

    private void Glide(Vector2 from, Vector2 to)
    {
        BrushMover!.StartMove(new(from, Brush.Position.Z), new(to, Brush.Position.Z));

        // A graph may have switched the input off in answer to the event that led here.
        if (!IsActiveAndEnabled)
            FinishGlide();
    }

    private void FinishGlide()
    {
        if (IsGliding)
            BrushMover!.FinishMove();
    }

    private void Draw(Vector2? newPosition)
    {
        if (writeSound.IsAlive())
            AudioPlayer.PlaySound(writeSound, 1, SoundInterval);
        TracePainter.Redraw(Figure, geometryIndex, pointIndex, newPosition);
    }

    /// <summary>The share of the whole figure's length that is traced, up to a point of the current step.</summary>
    private float GetProgress(Vector2 reached)
    {
        if (ranges is null)
            InitRanges();

        var traced = ranges![geometryIndex].Start + Figure[geometryIndex].LengthUpTo(pointIndex);
        return Scalar.Clamp01((traced + Vector2.Distance(CurrentPoint.XY, reached)) / (ranges[^1].End - Eps));
    }

    /// <summary>Where the traced part of the current step ends: at the brush, unless the step was inked further.</summary>
    private Vector2 Reached(Vector2 brush)
    {
        if (inkedStep is (var geometry, var point, var share) && (geometry, point) == (geometryIndex, pointIndex) && MoveDirection == Move.Forward)
        {
            // The brush is measured along the step, since the filler may have left it beside the figure.
            var step = Points[point + 1].XY - CurrentPoint.XY;
            if (Vector2.Dot(brush - CurrentPoint.XY, step) <= share * step.LengthSquared())
                return CurrentPoint.XY + step * share;
        }

        inkedStep = null;
        return brush;
    }

    private void TriggerEvent(string name) => Transform.Parent?.SceneObject.TriggerEvent(name);
}
