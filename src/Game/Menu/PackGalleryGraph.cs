using Corvane.Extensions;
using Corvane.Game.Curtain;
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
    public CurtainGraph Curtain = null!;

    // The pack in the gallery's middle, whose list is wanted on the shelf.
    private int chosen;

    protected override void OnCreate()
    {
        var gallery = GetComponent<Gallery>()!;
        chosen = Saves.PackOf(Packs.Count);
        (gallery.itemCount, gallery.initIndex) = (Packs.Count, chosen);

        On<SceneObject, int>("FillItem", (item, pack) => Packs.InstantiateItem(pack, item.Transform, instantiateInWorldSpace: false));
        On<SceneObject, int>("OnItemClick", (_, pack) => gallery.Scroll(pack, gallery.snapSpeed));
        On<int, int>("PackChanged", (_, pack) => Choose(pack));
        On<int, DataAsset>("AssetLoaded", (pack, list) => ShowLevels(pack, LevelsIn(pack, list), keep: list is Addresses));
        On<int>("AssetLoadFailed", pack => ShowLevels(pack, new([]), keep: false));

        Packs.LoadTarget(chosen, SceneObject);
    }

    // Once a level has been tapped, the gallery may still come to rest on another pack; that changes neither what opens nor the saves.
    private void Choose(int pack)
    {
        if (pack != chosen && !Curtain.IsLeaving)
            Packs.LoadTarget(chosen = pack, SceneObject);
    }

    // A content change may leave a pack's list as a data asset of another kind, which is as good as missing.
    private Addresses LevelsIn(int pack, DataAsset list)
    {
        if (list is Addresses levels)
            return levels;
        if (pack == chosen && !Curtain.IsLeaving)
            ConsoleLog.Warning($"{Packs.GetTargetAddress(pack)?.RuntimeKey}: a pack's list must be Addresses, not {list.GetType().Name}");
        return new([]);
    }

    /// <summary>
    /// Shows the levels of the pack in the middle, which is kept at once, as a child's game is more often killed than quit. A pack
    /// whose list failed to load has an empty shelf, for no other pack's tiles may stand under its cover, and is not kept.
    /// </summary>
    private void ShowLevels(int pack, Addresses levels, bool keep)
    {
        // The gallery may have moved on while the list was loading.
        if (pack != chosen || Curtain.IsLeaving)
            return;

        // The pack that the menu opens with is saved already; or its saved place was damaged or lost by the content, and then it
        // stays as it is until the player chooses.
        if (keep && pack != Saves.PackOf(Packs.Count))
            Saves.Pack = pack;
        Shelf.DestroyChildren();
        ListTemplate.Instantiate<LevelListGraph>(Shelf, worldPositionStays: false)!.Show(pack, levels);
    }
}
