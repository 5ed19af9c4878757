namespace Corvane.Engine;

/// <summary>Draws the way that its object has just come. The trail starts at the object and ends where it is oldest.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>For how many seconds the trail stays behind the object.</summary>
    public float Duration = 1;

    /// <summary>Where the object was on each recent frame, the oldest first.</summary>
    private readonly List<(Vector3 Position, double Time)> marks = [];

    protected override void OnLateFrame()
    {
        var expired = 0;
        while (expired < marks.Count && marks[expired].Time < Time.Now - Duration)
            expired++;
        marks.RemoveRange(0, expired);

        // While game time stands still nothing expires, so nothing may be added either.
        if (Time.Delta > 0)
            marks.Add((Transform.Position, Time.Now));
    }

    protected override void OnDisable() => marks.Clear();

    private protected override void Lay()
    {
        PassThrough(Transform.Position);
        for (var i = marks.Count - 1; i >= 0; i--)
            PassThrough(marks[i].Position);
    }
}
