/*
 * Drives one key picture through its active flag, alpha and scale. Two moves owned by the key do
 * the timed work: the fade calls back into ChangeTransparencyTo as it steps, and the pop is handed
 * the picture's transform. ResetKey and DeactivateKey therefore stop both through Settle before
 * they set a lasting state.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>One slot of a keys bar: the key picture over its empty slot, shown solid, popping in or fading in and out.</summary>
public sealed class Key : Component
{
    public Image? key;
    public Image? keySlot;
    public float popAnimTimer = 0.3f;
    public float popAnimScaleModifier = 1.1f;
    public float transparentAnimTimer = 1f;
    public Vector3 startScale = Vector3.One;

    private readonly KeyFade transparentSequence;
    private readonly ScalePop popUpSequence;

    public Key()
    {
        transparentSequence = new KeyFade(this);
        popUpSequence = new ScalePop(this);
    }

    public bool IsShown => key is { SceneObject.ActiveSelf: true };

    public bool IsPopping => popUpSequence.IsRunning;

    public bool IsFading => transparentSequence.IsRunning;

    /// <summary>
    /// With no picture this reads 0, so a fade out started then merely runs from 0 to 0.
    /// </summary>
    public float Transparency => key?.Color.A ?? 0f;

    public void ShowSolid()
    {
        SetShown(true);
        ChangeTransparencyTo(1f);
    }

    public void ResetKey()
    {
        // Settling comes first, since a fade still running would overwrite the solid alpha on its
        // next step.
        Settle();
        ShowSolid();
    }

    public void DeactivateKey()
    {
        Settle();
        ChangeTransparencyTo(1f);
        Hide();
    }

    public void ShowPop()
    {
        ShowSolid();
        popUpSequence.Stop();
        if (key is not null)
        {
            popUpSequence.Start(key.Transform, startScale, popAnimScaleModifier, popAnimTimer);
        }
    }

    public void ShowTransparent()
    {
        SetShown(true);
        transparentSequence.Start(0f, 1f, transparentAnimTimer);
    }

    /// <summary>The picture stays active as it fades, so a bar hidden and shown again resets it whole.</summary>
    public void HideTransparent() => transparentSequence.Start(Transparency, 0f, transparentAnimTimer);

    public void Hide() => SetShown(false);

    public void ChangeTransparencyTo(float alpha)
    {
        if (key is not null)
        {
            key.Color = key.Color.WithAlpha(alpha);
        }
    }

    /// <summary>
    /// Puts the scale back as well, because a pop cut short can leave the picture between sizes;
    /// alpha is left to the caller.
    /// </summary>
    private void Settle()
    {
        transparentSequence.Stop();
        popUpSequence.Stop();
        if (key is not null)
        {
            key.Transform.LocalScale = startScale;
        }
    }

    private void SetShown(bool shown) => key?.SceneObject.SetActive(shown);
}
