/*
 * Closes Objects over Bounds, giving it a menu entry and name.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Boundes", "Boundes")]
public sealed class Boundes(Bounds[] objects) : Objects<Bounds>(objects);
