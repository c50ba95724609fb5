namespace Huck.Engine.Ui;

/// <summary>The procedural shapes the renderer draws; icons fill the rectangle, keeping their aspect.</summary>
public enum SpriteShape
{
    Solid,
    RoundedRect,
    Circle,
    Ring,
    Key,
    Coin,
    Chest,
    Disc,
    Star,
    Flag,
    Lock,
    Gear,
    Play,
    Cross,
    Flame,

    /// <summary>The sprite's texture, not a drawn shape; draws nothing without one.</summary>
    Texture,
    Crown,
    SpeakerOn,
    SpeakerOff,

    /// <summary>A phone buzzing: vibration on.</summary>
    Pulse,

    /// <summary>The phone struck through: vibration off.</summary>
    PulseOff,

    /// <summary>A hand pointing up with its forefinger, for "drag here" hints.</summary>
    Hand,

    // The outfit shop's sections: Body (the team's colour), then the garments.
    Body,
    Shirt,
    Shorts,
    Boot,
    Cap,
    Glove,

    /// <summary>A tick.</summary>
    Check,

    // Faces, drawn on a disc of the image's colour.
    Happy,
    Cool,
    Wow,
    Laugh,
}
