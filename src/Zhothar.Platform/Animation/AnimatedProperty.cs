namespace Zhothar.Platform.Animation;

/// <summary>What a track of a clip changes on its target object.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,

    /// <summary>X and Y scale together.</summary>
    Scale,
    RotationZ,

    /// <summary>A fade group's alpha, or else the alpha of the object's sprite, image or label.</summary>
    Alpha,
    ColorR,
    ColorG,
    ColorB,

    /// <summary>Switches the object on above 0.5 and off at or below it.</summary>
    Active,
}
