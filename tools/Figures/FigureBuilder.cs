/*
 * Assembles what a finger needs to trace one figure. Build first makes what is seen (track, ink,
 * goal and brush) and the pieces of the strokes, then a Tracer object whose painter, input and
 * filler are wired to them and to each other. The strokes become lines and curves in one
 * GeometryContainer, which input, filler and canvas scaler share. Surface decides how the ink is
 * drawn, and for a canvas it moves goal and brush there too, while track, dots and hand stay
 * sprites under the root.
 */
using Inkline;
using static Corvane.ContentTool.Widgets;

namespace Corvane.ContentTool;

/// <summary>
/// Builds the objects that make a figure traceable. The top object hears the segment events. It belongs at the world's origin,
/// unscaled, under a camera that shows <see cref="ViewHeight"/> units; <see cref="Center"/> puts the figure elsewhere.
/// </summary>
internal sealed class FigureBuilder(Figure figure)
{
    /// <summary>
    /// A camera takes half of this, 480, as its orthographic size.
    /// </summary>
    public const float ViewHeight = 960;

    // Tolerances for a small child's finger, in world units.
    private const float Reach = 45;
    /// <summary>
    /// A curve that ends at a stop or a corner gives up less than this at its end, which
    /// WithRunOuts turns into a line.
    /// </summary>
    private const float RunOutLength = 34;
    private const float LongestStray = 190;
    private const float TouchMargin = 24;

    private const float DotSpacing = 30;
    private const float HintDelay = 1.5f;
    private const float HintUnitsPerSecond = 280;

    /// <summary>
    /// The values serve as sorting orders, from 0 for Track to 5 for Hint, so a member put in
    /// between renumbers those after it.
    /// </summary>
    private enum Order
    {
        Track,
        Dots,
        Ink,
        Goal,
        Brush,
        Hint,
    }

    /// <summary>
    /// Left unset it is Surface.Sprite, the enum's zero value. Mesh differs from that in the ink
    /// alone; Canvas changes the board, goal and brush as well.
    /// </summary>
    public Surface Surface { get; init; }

    public Vector2 Center { get; init; }

    /// <summary>Whether a hand shows the way when nobody traces.</summary>
    public bool HasHint { get; init; } = true;

    /// <summary>Makes the figure's objects under a parent. Its pictures and those of <see cref="TracingArt"/> must be there.</summary>
    public SceneObject Build(Transform parent)
    {
        var root = new SceneObject(figure.Name, parent).Transform;
        // The track hangs under the root and not the board, so it has to be moved to Center by
        // itself.
        AddSprite("Track", root, figure.TrackPath, Order.Track).LocalPosition = Center.XY0;
        var board = AddBoard(root);
        // The pieces keep points measured from the figure's centre; the board above them supplies
        // the shift to Center.
        var container = AddPieces(new SceneObject("Figure", board));
        var ink = Surface == Surface.Mesh ? AddMesh(board) : AddPicture("Ink", board, figure.InkPath, Order.Ink);
        var goal = AddPicture("Goal", board, TracingArt.Goal, Order.Goal);
        var brush = AddPicture("Brush", board, TracingArt.Brush, Order.Brush);

        var tracer = new SceneObject("Tracer", root);
        // The painter is made first, as the input holds a reference to it; the filler below takes
        // it back from the input.
        var input = AddInput(tracer, AddPainter(tracer, ink, brush), container);
        AddGuides(root, input, goal);
        var filler = tracer.AddComponent<TraceFiller>();
        (filler.TracePainter, filler.GeometryContainer, filler.TraceInput) = (input.TracePainter, container, input);
        // AddBoard puts a canvas above the board for Surface.Canvas alone. On the other surfaces
        // this finds none, unless the given parent lies in a canvas, and no scaler is added.
        if (board.GetComponentInParent<Canvas>() is { } canvas)
            AddScaler(canvas, filler);
        return root.SceneObject;
    }

    private static Transform AddSprite(string name, Transform parent, string picture, Order order)
    {
        var renderer = new SceneObject(name, parent).AddComponent<SpriteRenderer>();
        (renderer.Sprite, renderer.SortingOrder) = (Load<Sprite>(picture), (int)order);
        return renderer.Transform;
    }

    private static TracePainter AddPainter(SceneObject tracer, Transform ink, Transform brush)
    {
        var painter = tracer.AddComponent<TracePainter>();
        (painter.TraceObject, painter.BrushObject) = (ink, brush);
        (painter.BrushShader, painter.MaskShader) = (Shader.Named("Inkline/Brush"), Shader.Named("Inkline/Mask"));
        painter.BrushTexture = Load<Texture2D>(TracingArt.Stamp);
        painter.BrushExtraBounds = new(TouchMargin);

        // The painter counts a UI image in canvas units, not in its pixels. Either way the mask gets a pixel for each world unit.
        painter.RenderTextureQuality = ink is UIRect ? TracePainter.Quality.High : TracePainter.Quality.Medium;
        painter.BrushScale = new(ink is UIRect ? 1f / Figure.Resolution : 1);
        return painter;
    }

    private static TraceInput AddInput(SceneObject tracer, TracePainter painter, GeometryContainer container)
    {
        var input = tracer.AddComponent<TraceInput>();
        (input.TracePainter, input.GeometryContainer) = (painter, container);
        (input.ConnectRadius, input.BreakRange) = (Reach, LongestStray);
        input.BrushMover = tracer.AddComponent<TraceBrushMover>(mover => mover.Speed = 2.5f);
        // Like the pictures, this sound must be in the content folder before Build runs.
        input.writeSound = Load<AudioClip>(TracingSounds.Drawing);
        return input;
    }

    private static void AddScaler(Canvas canvas, TraceFiller filler)
    {
        var scaler = filler.GeometryContainer.SceneObject.AddComponent<TraceCanvasScaler>();
        (scaler.Canvas, scaler.Container, scaler.Input, scaler.Filler) = (canvas, filler.GeometryContainer, filler.TraceInput, filler);
        scaler.PixelsPerUnit = 1;
    }

    /// <summary>A point as the figure's pieces keep it: to a tenth of a unit.</summary>
    public static Vector3 Rounded(Vector2 point) => (Vector2.Round(point * 10) / 10).XY0;

    private Transform AddBoard(Transform root)
    {
        // Sprite and Mesh share a plain board moved to Center. On a canvas the board is a child of
        // the canvas, and its anchored position does the same.
        if (Surface != Surface.Canvas)
            return new SceneObject("Board", root) { Transform = { LocalPosition = Center.XY0 } }.Transform;

        var canvas = UIRect.Create("Canvas", root).SceneObject.AddComponent<Canvas>();
        (canvas.Mode, canvas.SortingOrder) = (CanvasMode.Camera, (int)Order.Ink);
        canvas.SceneObject.AddComponent<CanvasScaler>().Mode = CanvasScaler.Fit.Contain;
        canvas.SceneObject.AddComponent<TraceCanvasHelper>();
        var board = UIRect.Create("Board", canvas.Transform);
        board.AnchoredPosition = Center;
        return board;
    }

    private GeometryContainer AddPieces(SceneObject holder)
    {
        var container = holder.AddComponent<GeometryContainer>();
        // The index starts again at 0 for each stroke, so only a stroke's first piece does not
        // continue the one before. A stroke of a line and a last curve gives line, shortened curve
        // and run-out line, with ShouldContinue false, true, true; the next stroke starts with
        // false again.
        foreach (var (index, points) in figure.Strokes.SelectMany(stroke => stroke.WithRunOuts(RunOutLength).Index()))
        {
            // Four points make a curve with the inner two as tangents; two points make a line.
            // Neighbouring pieces hold the same joint, so rounding sends both ends to one spot and
            // opens no gap.
            Geometry piece = points is [_, var leave, var arrive, _]
                ? holder.AddComponent<Curve>(curve => (curve.StartTangent, curve.EndTangent) = (Rounded(leave), Rounded(arrive)))
                : holder.AddComponent<Line>();
            (piece.Start, piece.End, piece.ShouldContinue) = (Rounded(points[0]), Rounded(points[^1]), index > 0);
            container.Objects.Add(piece);
        }

        return container;
    }

    /// <summary>
    /// On a canvas the order goes unused: the canvas as a whole sorts as Ink, and its images are
    /// made in the order ink, goal, brush.
    /// </summary>
    private Transform AddPicture(string name, Transform board, string picture, Order order)
    {
        if (Surface != Surface.Canvas)
            return AddSprite(name, board, picture, order);

        var image = UIRect.Create(name, board).SceneObject.AddComponent<Image>();
        image.Sprite = Load<Sprite>(picture);
        image.UIRect.Size = image.Sprite.Area.Size;
        return image.Transform;
    }

    /// <summary>
    /// The quad spans the sprite's own area, so the ink lies where a sprite would show it. The
    /// material is a new one because it carries this figure's texture.
    /// </summary>
    private Transform AddMesh(Transform board)
    {
        var ink = Load<Sprite>(figure.InkPath);
        var renderer = new SceneObject("Ink", board).AddComponent<MeshRenderer>();
        renderer.Mesh = new();
        renderer.Mesh.AddQuad(ink.Area, Rect.Unit, Color32.White);
        renderer.Material = new(Material.Default) { MainTexture = ink.Texture };
        renderer.SortingOrder = (int)Order.Ink;
        return renderer.Transform;
    }

    private void AddGuides(Transform root, TraceInput input, Transform goal)
    {
        // Copies of the dot must be switched on, so it is its parent that hides it.
        var stock = new SceneObject("Stock", root);
        stock.SetActive(false);
        input.pathTemplate = AddSprite("Dot", stock.Transform, TracingArt.Dot, Order.Dots).SceneObject;
        (input.pathParent, input.pathEndPoint, input.pathSpacing) = (new SceneObject("Path", root).Transform, goal, DotSpacing);
        if (!HasHint)
            return;

        input.tutorial = AddSprite("Hint", root, TracingArt.Hand, Order.Hint);
        input.tutorial.SceneObject.SetActive(false);
        input.tutorialDelay = HintDelay;
        // At 280 units a second a longest stroke of 1000 takes 3.57 seconds, rounded to 3.6.
        // Anything up to 560 units gets the least time, 2 seconds.
        input.tutorialDuration = MathF.Round(MathF.Max(figure.LongestStroke / HintUnitsPerSecond, 2), 1);
    }
}
