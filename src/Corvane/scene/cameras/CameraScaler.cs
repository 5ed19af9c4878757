namespace Corvane.Utils;

/// <summary>Sizes its camera for the screen's shape, from the sizes that the designer chose for a few shapes.</summary>
[Requires(typeof(Camera))]
public class CameraScaler : Behaviour
{
    public Config[] configs = [];

    private Camera? targetCamera;
    private Vector2 lastScreenSize;

    private bool orthographic => targetCamera.IsAlive() && targetCamera.Orthographic;

    protected override void OnCreate()
    {
        Array.Sort(configs, Config.DefaultComparer);
        Adjust();
    }

    protected override void OnFrame() => Adjust();

    private void Adjust()
    {
        targetCamera = targetCamera.OrNull() ?? GetComponent<Camera>();
        if (targetCamera is null || configs is not [_, ..] || Screen.Size == lastScreenSize)
            return;

        lastScreenSize = Screen.Size;
        var size = CameraSizeFor(lastScreenSize.X / lastScreenSize.Y);
        if (orthographic)
            targetCamera.OrthographicSize = size;
        else
            targetCamera.FieldOfView = size;
    }

    private float CameraSizeFor(float aspectRatio) => Array.FindIndex(configs, config => config.designAspectRatio > aspectRatio) switch
    {
        -1 => Config.CalculateCameraSize(configs[^1], aspectRatio),
        0 => Config.CalculateCameraSize(configs[0], aspectRatio),
        var wider => Config.CalculateCameraSize(configs[wider], configs[wider - 1], aspectRatio),
    };

    /// <summary>The camera size that suits one shape of screen.</summary>
    public class Config
    {
        public static readonly Comparer DefaultComparer = new();

        /// <summary>Only its proportions matter.</summary>
        public Vector2 designScreenSize = new(9, 16);

        /// <summary>An orthographic size, or a field of view for a perspective camera.</summary>
        public float designCameraSize;

        public float designAspectRatio => designScreenSize.X / designScreenSize.Y;

        /// <summary>The size that shows the designed width on a screen of another shape.</summary>
        public static float CalculateCameraSize(Config config, float targetAspectRatio) =>
            config.designCameraSize * config.designAspectRatio / targetAspectRatio;

        /// <summary>The size on the straight line through two configurations, given in either order.</summary>
        public static float CalculateCameraSize(Config min, Config max, float targetAspectRatio)
        {
            var share = (targetAspectRatio - min.designAspectRatio) / (max.designAspectRatio - min.designAspectRatio);
            return min.designCameraSize + (max.designCameraSize - min.designCameraSize) * share;
        }

        /// <summary>Orders configurations from the narrowest screen to the widest, missing ones first.</summary>
        public class Comparer : IComparer<Config>
        {
            public int Compare(Config? x, Config? y) => Nullable.Compare(x?.designAspectRatio, y?.designAspectRatio);
        }
    }
}
