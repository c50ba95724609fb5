using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// The three key slots, showing the keys held (<see cref="GameData.KeysCount"/>) whenever the bar is shown.
/// Several bars exist (the end screen, the chest room, the disc shop); the flying key goes to the visible one.
/// </summary>
public sealed class KeysBar : Component
{
    public SceneObject? keysTab;
    public List<Key> keys = [];
    public KeyStartActivateAnim keyAnim;
    public float popUpInterval = 0.1f;
    public float transparentInterval = 0.3f;

    private readonly KeysShow showSequence;
    private GameData? gameData;

    public KeysBar()
    {
        showSequence = new KeysShow(this);
    }

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>The slot of the newest key; the first slot while no key is held, which is where the first one lands.</summary>
    public Key NextKey => keys[Math.Clamp(KeysCount, 1, keys.Count) - 1];

    public bool IsShowing => showSequence.IsRunning;

    private int KeysCount => (gameData ??= GameData.Instance(Scene))?.KeysCount ?? 0;

    public void Activate()
    {
        keysTab?.SetActive(true);
        AnimateActivation();
    }

    public void Deactivate()
    {
        keysTab?.SetActive(false);
        ResetKeys();
    }

    public void AnimateActivation()
    {
        ResetKeys();
        switch (keyAnim)
        {
            case KeyStartActivateAnim.Pop:
                KeysPopUpShow();
                break;
            case KeyStartActivateAnim.Transparent:
                KeysTransparentShow();
                break;
            default:
                KeysSolidShow();
                break;
        }
    }

    public void ResetKeys()
    {
        showSequence.Stop();
        KeysSolidShow();
    }

    public void KeysSolidShow()
    {
        for (var slot = 0; slot < keys.Count; slot++)
        {
            if (slot < KeysCount)
            {
                keys[slot].ResetKey();
            }
            else
            {
                keys[slot].DeactivateKey();
            }
        }
    }

    public void KeysPopUpShow() => showSequence.Start(KeysCount, popUpInterval, transparent: false);

    public void KeysTransparentShow()
    {
        foreach (var key in keys)
        {
            key.ChangeTransparencyTo(0f);
        }

        showSequence.Start(KeysCount, transparentInterval, transparent: true);
    }

    public void AddNewKey()
    {
        if (KeysCount > 0)
        {
            keys[KeysCount - 1].ShowPop();
        }
    }

    protected override void OnEnable() => Activate();

    protected override void OnDisable() => Deactivate();
}
