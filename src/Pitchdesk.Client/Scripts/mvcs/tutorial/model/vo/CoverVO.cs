using System.Numerics;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

/// <summary>The dark cover of a step, with the hole that reveals the control to use.</summary>
public sealed class CoverVO
{
    public UICoverRefreshMode refreshMode { get; set; }

    public string? revealedPath { get; set; }

    public Vector4? revealedArea { get; set; }

    public float alpha { get; set; } = 0.5f;

    public bool allowInteraction { get; set; } = true;

    public bool enableScrollView { get; set; }

    /// <summary>The margin around the hole, in fractions of the screen.</summary>
    public Vector2 offset { get; set; } = new(0.01f, 0.01f);
}
