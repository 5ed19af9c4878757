namespace Corvane.Extensions;

public static partial class TransformExtension
{
    /// <summary>Destroys the children when this frame's updates are over. Until then they stay in their places.</summary>
    public static void DestroyChildren(this Transform self) => self.ForEach(DestroyObject);

    public static void DestroyChildren(this Transform self, string? path) => self.ForEach(DestroyObject, path);

    public static void DestroySomeChildren(this Transform self, int count) => self.FromTo(DestroyObject, First(count));

    public static void DestroySomeChildren(this Transform self, int from, int to) => self.FromTo(DestroyObject, to, from);

    public static void DestroySomeChildren(this Transform self, int count, string? path) => self.FromTo(DestroyObject, path, First(count));

    public static void DestroySomeChildren(this Transform self, string? path, int from, int to) =>
        self.FromTo(DestroyObject, path, to, from);

    public static void SetChildrenActive(this Transform self, bool active, int recursiveDepth = 0) =>
        self.ForEach(Switch(active), recursiveDepth);

    public static void SetChildrenActive(this Transform self, string? path, bool active) => self.ForEach(Switch(active), path);

    public static void SetSomeChildrenActive(this Transform self, int count, bool active) => self.FromTo(Switch(active), First(count));

    public static void SetSomeChildrenActive(this Transform self, int from, int to, bool active) => self.FromTo(Switch(active), to, from);

    public static void SetSomeChildrenActive(this Transform self, int count, string? path, bool active) =>
        self.FromTo(Switch(active), path, First(count));

    public static void SetSomeChildrenActive(this Transform self, int from, int to, string? path, bool active) =>
        self.FromTo(Switch(active), path, to, from);

    /// <summary>Moves the children to a layer. For a number that is no layer they keep their own, with a warning.</summary>
    public static void SetChildrenLayer(this Transform self, int layer, int recursiveDepth = 0) =>
        self.ForEach(MoveToLayer(layer), recursiveDepth);

    public static void SetChildrenLayer(this Transform self, string? path, int layer) => self.ForEach(MoveToLayer(layer), path);

    public static void SetChildrenLayerByName(this Transform self, string layerName, int recursiveDepth = 0) =>
        self.SetChildrenLayer(Layers.FromName(layerName), recursiveDepth);

    public static void SetChildrenLayerByName(this Transform self, string? path, string layerName) =>
        self.SetChildrenLayer(path, Layers.FromName(layerName));

    /// <summary>Enables every renderer at and below this node, but for those on inactive objects.</summary>
    public static void Show(this Transform self) => self.GetComponentsInChildren<Renderer>().ForEach(renderer => renderer.Enabled = true);

    /// <summary>Disables every renderer at and below this node, but for those on inactive objects.</summary>
    public static void Hide(this Transform self) => self.GetComponentsInChildren<Renderer>().ForEach(renderer => renderer.Enabled = false);

    /// <summary>Shows the hidden renderers at and below this node and hides the shown ones.</summary>
    public static void Blink(this Transform self) =>
        self.GetComponentsInChildren<Renderer>().ForEach(renderer => renderer.Enabled = !renderer.Enabled);

    /// <summary>Switches on the first inactive child of the pool, or else a new copy of the template.</summary>
    /// <param name="template">What to copy. If there is none, it becomes the pool's first child; an empty pool then gives null.</param>
    /// <param name="parent">The pool. If there is none, it becomes this node.</param>
    public static Transform? CreateFromPool(this Transform self, ref Transform? template, ref Transform? parent)
    {
        parent = parent.OrNull() ?? self;
        var item = parent.FindFirstInactiveChild();
        if (item is null)
        {
            if (!template.IsAlive() && parent.ChildCount == 0)
                return null;
            template = template.OrNull() ?? parent.GetChild(0);
            item = template.SceneObject.Instantiate(parent, worldPositionStays: false).Transform;
        }

        item.SceneObject.SetActive(true);
        return item;
    }

    /// <summary>Keeps an object as an inactive child of this node, or destroys it and gives false if the pool is full.</summary>
    /// <param name="maxSize">How many children, free or in use, make the pool full; negative for no limit.</param>
    public static bool RecycleToPool(this Transform self, Transform child, int maxSize = -1)
    {
        if (maxSize >= 0 && self.ChildCount >= maxSize)
        {
            DestroyObject(child);
            return false;
        }

        child.SetParent(self, worldPositionStays: false);
        child.SceneObject.SetActive(false);
        return true;
    }

    private static void DestroyObject(Transform node) => node.SceneObject.Destroy();

    private static Action<Transform> Switch(bool active) => node => node.SceneObject.SetActive(active);

    private static Action<Transform> MoveToLayer(int layer) => node =>
    {
        if (layer is >= 0 and < Layers.Count)
            node.SceneObject.Layer = layer;
        else
            ConsoleLog.Warning($"There is no layer {layer}.", node);
    };
}
