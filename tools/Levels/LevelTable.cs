/*
 * Holds the table that the recipes turn into menu pages and levels. Each pack lists its levels,
 * and each level gives a name, two colours and its strokes, built by chaining calls that go on
 * from where the last one ended. A name becomes a lower-case address and a folder, so renaming a
 * level moves its files.
 */
using static Corvane.ContentTool.Palette;
using static Corvane.ContentTool.Stroke;

namespace Corvane.ContentTool;

/// <summary>Every level of the game, with its strokes in the order and direction that schools teach.</summary>
internal static class LevelTable
{
    /// <summary>
    /// Packs and levels keep this order in the menu's lists. Names must differ by more than case,
    /// across packs and levels alike, and points must stay within CardRoom.Reach. An arc takes its
    /// radius from the point already reached: "6" arrives at (-135, -90) and turns round (0, -90),
    /// so the radius is 135, and 355 degrees stop 5 short of a full circle. A second From starts a
    /// new stroke, for which the finger lifts, as in "4".
    /// </summary>
    public static readonly Pack[] Packs =
    [
        new("Digits", Cover: ["1", "2", "3"], Levels:
        [
            new("0", Sky, Plum,
                From(0, 225).Curve(-95, 225, -140, 120, -140, 0).Curve(-140, -120, -95, -225, 0, -225)
                    .Curve(95, -225, 140, -120, 140, 0).Curve(140, 120, 95, 225, 0, 225)),
            new("1", Sun, Coral, From(-85, 120).Line(45, 225).Line(45, -225)),
            new("2", Leaf, Sky, From(-125, 120).Curve(-105, 260, 125, 260, 125, 105).Curve(125, 20, 20, -60, -130, -225).Line(135, -225)),
            new("3", Plum, Coral,
                From(-115, 165).Curve(-60, 255, 120, 245, 120, 120).Curve(120, 50, 60, 12, -15, 12)
                    .Curve(75, 12, 135, -30, 135, -105).Curve(135, -250, -70, -260, -125, -160)),
            new("4", Sun, Leaf, From(-85, 225).Line(-140, -65).Line(150, -65), From(65, 225).Line(65, -225)),
            new("5", Coral, Sun,
                From(-95, 225).Line(-112, 25).Curve(-20, 95, 135, 60, 135, -85).Curve(135, -245, -60, -265, -125, -165),
                From(-95, 225).Line(110, 225)),
            new("6", Sky, Leaf, From(90, 210).Curve(-50, 270, -135, 110, -135, -90).Arc(0, -90, 355)),
            new("7", Coral, Plum, From(-130, 225).Line(135, 225).Line(-45, -225)),
            new("8", Plum, Sky,
                From(0, 225).Curve(-65, 225, -112, 185, -112, 125).Curve(-112, 60, -55, 37, 0, 14).Curve(65, -13, 130, -45, 130, -115)
                    .Curve(130, -185, 70, -225, 0, -225).Curve(-70, -225, -130, -185, -130, -115).Curve(-130, -45, -65, -13, 0, 14)
                    .Curve(55, 37, 112, 60, 112, 125).Curve(112, 185, 65, 225, 0, 225)),
            new("9", Leaf, Sun, From(128, 97).Arc(0, 97, 360), From(128, 97).Line(128, -30).Curve(128, -220, -20, -265, -105, -185)),
        ]),
        new("Shapes", Cover: ["Triangle", "Heart", "Circle"], Levels:
        [
            new("Circle", Sky, Plum, From(0, 170).Arc(0, 0, 360)),
            new("Square", Leaf, Sky, From(-155, 155).Line(-155, -155).Line(155, -155).Line(155, 155).Line(-155, 155)),
            new("Triangle", Sun, Leaf, From(0, 160).Line(-170, -150).Line(170, -150).Line(0, 160)),
            new("Heart", Coral, Plum,
                From(0, 85).Curve(-35, 200, -175, 180, -175, 60).Curve(-175, -30, -80, -100, 0, -170),
                From(0, 85).Curve(35, 200, 175, 180, 175, 60).Curve(175, -30, 80, -100, 0, -170)),
            new("Star", Sun, Coral,
                From(0, 178).Line(-58, 68).Line(-178, 46).Line(-94, -43).Line(-110, -165).Line(0, -112)
                    .Line(110, -165).Line(94, -43).Line(178, 46).Line(58, 68).Line(0, 178)),
        ]),
    ];
}
