/*
 * A designer's asset of rectangles, with indexing, copies and random picks from Objects.
 */
namespace Corvane.Scriptables;

[AssetMenu("Corvane/Create Rects", "Rects")]
public sealed class Rects(Rect[] objects) : Objects<Rect>(objects);
