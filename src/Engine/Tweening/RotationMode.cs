namespace Corvane.Engine;

/// <summary>How a tween reads the angles that it is to turn to.</summary>
public enum RotationMode
{
    /// <summary>The angles name a pose, which is reached by the shortest way.</summary>
    Shortest,

    /// <summary>Each angle runs to its end value, through as many full turns as that takes.</summary>
    FullTurns,

    /// <summary>The angles are added about the axes of the space that the tween works in.</summary>
    AddAboutWorldAxes,

    /// <summary>The angles are added about the node's own axes.</summary>
    AddAboutLocalAxes,
}
