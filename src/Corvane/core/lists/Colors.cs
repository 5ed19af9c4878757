/*
 * Closes Objects over Color, giving it a menu entry and name.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Colors", "Colors")]
public sealed class Colors(Color[] objects) : Objects<Color>(objects);
