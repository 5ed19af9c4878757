/*
 * Builds a complete tracing scene for tests on one of four surfaces: a picture, a brush, a figure
 * made of strokes, and the painter, input and filler that work on them. The constructor wires
 * everything while the root is inactive, lets the caller adjust it through setUp, then activates
 * it and runs one frame. After that, events from the input and from the graph collect in one list
 * in the order they were raised, and InkAt reads the painted mask back. All sizes rest on 20
 * pixels for one unit.
 */
using Inkline;

namespace Corvane.Tests;

/// <summary>A red picture of 8 by 8 units and 160 by 160 pixels, with a figure on it and a brush that paints half a unit wide.</summary>
public sealed class Level
{
    private readonly List<string> events = [];

    /// <param name="strokes">Pieces of two points (a line) or four (a curve); one that starts where the last ended continues it.</param>
    public Level(Surface surface, Vector2[][] strokes, Action<Level>? setUp = null)
    {
        // Inactive until all references are set, so that the components do not start working with
        // half of them missing.
        Root.SetActive(false);
        // Sprites and meshes hang directly under the root; on the other surfaces the canvas
        // becomes the parent of figure, picture and brush.
        Board = surface is Surface.Sprite or Surface.Mesh ? Root.Transform : AddCanvas(surface);
        Figure = new SceneObject("Figure", Board).AddComponent<GeometryContainer>();
        Array.ForEach(strokes, AddPiece);
        // The brush is fully transparent, and on the mesh surface it is still a sprite.
        Brush = AddPicture("Brush", surface == Surface.Mesh ? Surface.Sprite : surface, Color.Clear, units: 1);

        var tracer = new SceneObject("Tracer", Root.Transform);
        Painter = tracer.AddComponent<TracePainter>();
        (Painter.TraceObject, Painter.BrushObject) = (AddPicture("Picture", surface, Color.Red, units: 8), Brush);
        // Ten pixels at 20 to the unit give the stroke its width of half a unit.
        Painter.BrushTexture = Plain(Color.White, 10);
        Input = tracer.AddComponent<TraceInput>(input => (input.TracePainter, input.GeometryContainer) = (Painter, Figure));
        Filler = tracer.AddComponent<TraceFiller>();
        (Filler.TracePainter, Filler.GeometryContainer, Filler.TraceInput) = (Painter, Figure, Input);
        // Comes after the tracer components because the scaler needs references to the input and
        // the filler.
        if (Board.GetComponent<Canvas>() is { } canvas)
            AddScaler(canvas);

        // Subscribes before setUp and activation, so events raised during the first frame are
        // recorded too.
        Listen();
        setUp?.Invoke(this);
        Root.SetActive(true);
        GameLoop.Step(Stage.FrameSeconds);
    }

    public enum Surface
    {
        Sprite,
        Mesh,
        CameraCanvas,
        OverlayCanvas,
    }

    public SceneObject Root { get; } = new("Level");
    public Transform Board { get; }
    public Transform Brush { get; }
    public GeometryContainer Figure { get; }
    public TracePainter Painter { get; }
    public TraceInput Input { get; }
    public TraceFiller Filler { get; }
    public float Progress { get; private set; }

    /// <summary>The component events, each with its piece's index, and the graph events, in the order they were raised.</summary>
    public string Events => string.Join(", ", events);

    public void AddMover(float speed) => Input.BrushMover = Input.SceneObject.AddComponent<TraceBrushMover>(mover => mover.Speed = speed);

    /// <summary>Whether the mask on the graphics card is set at each point: '#' where it is, '.' where it is not.</summary>
    public string InkAt(params Vector2[] points)
    {
        var mask = Graphics.Read(Painter.RenderTexture!);
        // Points are in units with the origin at the picture's centre. Dividing by 8 and adding a
        // half maps -4 to 4 onto 0 to 1: the point (2, -2) becomes (0.75, 0.25), which is pixel
        // (120, 40) in a mask of 160. A coordinate of exactly 4 would land one past the last
        // pixel.
        var pixels = points.Select(point => (point / 8 + new Vector2(0.5f)) * Painter.RenderTexture!.Size);
        // A question mark stands for a partly set pixel, so a point on a soft edge shows up
        // instead of being rounded either way.
        return string.Concat(pixels.Select(pixel => mask[(int)pixel.X, (int)pixel.Y].R switch { 255 => '#', 0 => '.', _ => '?' }));
    }

    private static Texture2D Plain(Color color, int side) =>
        new(new Picture(side, side, [.. Enumerable.Repeat<Color32>(color, side * side)]));

    private Transform AddCanvas(Surface surface)
    {
        var canvas = UIRect.Create("Canvas", Root.Transform).SceneObject;
        canvas.AddComponent<Canvas>().Mode = surface == Surface.OverlayCanvas ? CanvasMode.Overlay : CanvasMode.Camera;
        canvas.AddComponent<CanvasScaler>(scaler => (scaler.Mode, scaler.ReferenceSize) = (CanvasScaler.Fit.MatchHeight, new(200)));
        canvas.AddComponent<TraceCanvasHelper>();
        return canvas.Transform;
    }

    private void AddScaler(Canvas canvas)
    {
        // The 20 has to match the pixels per unit of the sprites in AddPicture, or the figure and
        // the picture would differ in scale.
        var scaler = Figure.SceneObject.AddComponent<TraceCanvasScaler>();
        (scaler.Canvas, scaler.Container, scaler.Input, scaler.Filler, scaler.PixelsPerUnit) = (canvas, Figure, Input, Filler, 20);
    }

    private void AddPiece(Vector2[] points)
    {
        // Only exactly four points make a curve, with the middle two as its tangents. Any other
        // number makes a line from the first point to the last and ignores those between.
        Geometry piece = points is [_, var leave, var arrive, _]
            ? Figure.SceneObject.AddComponent<Curve>(curve => (curve.StartTangent, curve.EndTangent) = (leave.XY0, arrive.XY0))
            : Figure.SceneObject.AddComponent<Line>();
        (piece.Start, piece.End) = (points[0].XY0, points[^1].XY0);
        // Must run before the piece is added, or the last object would be the piece itself. The
        // ends have to be exactly equal: after (0,0) to (1,0), a stroke from (1,0) continues it
        // and one from (1,0.1) does not. The first piece never continues.
        piece.ShouldContinue = Figure.Objects is [.., var last] && last.End == piece.Start;
        Figure.Objects.Add(piece);
    }

    private Transform AddPicture(string name, Surface surface, Color color, int units)
    {
        // Eight units give the picture 160 pixels a side, and one unit gives the brush 20.
        var sprite = new Sprite(Plain(color, 20 * units), pixelsPerUnit: 20);
        if (surface == Surface.Sprite)
            return new SceneObject(name, Board).AddComponent<SpriteRenderer>(renderer => renderer.Sprite = sprite).Transform;

        if (surface == Surface.Mesh)
        {
            var renderer = new SceneObject(name, Board).AddComponent<MeshRenderer>();
            (renderer.Mesh, renderer.Material) = (new(), new(Material.Default) { MainTexture = sprite.Texture });
            renderer.Mesh.AddQuad(sprite.Area, Rect.Unit, Color32.White);
            return renderer.Transform;
        }

        var image = UIRect.Create(name, Board).SceneObject.AddComponent<Image>(image => image.Sprite = sprite);
        image.SetNativeSize();
        return image.Transform;
    }

    private void Listen()
    {
        Input.OnProgress += progress => Progress = progress;
        Input.OnBrake += () => events.Add("brake");
        Input.OnGeometryStart += Recorder("start");
        Input.OnGeometryFinish += Recorder("finish");
        Input.OnGeometryCancel += Recorder("cancel");
        Input.OnAllGeometryFinish += Recorder("all");
        Root.AddComponent<Listener>().Heard = events.Add;

        // Records the piece by its place in the figure, so a test can tell which stroke an event
        // belongs to; a piece that is not in the figure would show as -1.
        TraceInput.GeometryHandler Recorder(string name) => piece => events.Add($"{name} {Figure.Objects.IndexOf(piece)}");
    }

    private sealed class Listener : Graph
    {
        public Action<string> Heard = null!;

        protected override void OnCreate()
        {
            // The lambda reads Heard when the event is raised, not when it is subscribed, so it
            // does not matter that the field is assigned only after the component has been added.
            foreach (var name in new[] { "OnSegmentFinish", "OnSegmentCancel", "OnAllSegmentFinish" })
                On(name, () => Heard(name));
        }
    }
}
