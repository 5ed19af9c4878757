using Corvane.Extensions;
using Corvane.Scriptables;
using Corvane.UI;

namespace Corvane.Game.Menu;

/// <summary>Fills the gallery with the packs' covers, and keeps the levels of the pack in its middle on the shelf.</summary>
public sealed class PackGalleryGraph : Graph
{
    /// <summary>Each item is a cover, and leads to the addresses of the pack's levels.</summary>
    public MenuItems Packs = null!;

    public SceneObject ListTemplate = null!;
    public Transform Shelf = null!;

    private int chosen;

    protected override void OnCreate()
    {
        var gallery = GetComponent<Gallery>()!;
        chosen = Saves.PackOf(Packs.Count);
        (gallery.itemCount, gallery.initIndex) = (Packs.Count, chosen);

        On<SceneObject, int>("FillItem", (item, pack) => Packs.InstantiateItem(pack, item.Transform, instantiateInWorldSpace: false));
        On<SceneObject, int>("OnItemClick", (_, pack) => gallery.Scroll(pack, gallery.snapSpeed));
        On<int, int>("PackChanged", (_, pack) => Choose(pack));
        On<int, Addresses>("AssetLoaded", ShowLevels);

        Packs.LoadTarget(chosen, SceneObject);
    }

    private void Choose(int pack)
    {
        if (pack != chosen)
            Packs.LoadTarget(Saves.Pack = chosen = pack, SceneObject);
    }

    private void ShowLevels(int pack, Addresses levels)
    {
        // The gallery may have moved on while the list was loading.
        if (pack != chosen)
            return;

        Shelf.DestroyChildren();
        ListTemplate.Instantiate<LevelListGraph>(Shelf, worldPositionStays: false)!.Show(levels);
    }
}
