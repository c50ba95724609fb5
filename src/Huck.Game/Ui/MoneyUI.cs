using System.Globalization;
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>The coin bar of the start screen, the shops and the end screens; it pops whenever it is refreshed.</summary>
public sealed class MoneyUI : Component
{
    public SceneObject? moneyTab;
    public Text? moneyText;
    public string moneyPrefix = "$";
    public Transform? popTarget;
    public float popScale = 1.2f;
    public float popSeconds = 0.3f;

    private readonly ScalePop pop;
    private GameData? gameData;
    private Vector3 popRestScale = Vector3.One;

    public MoneyUI()
    {
        pop = new ScalePop(this);
    }

    public bool IsActive => moneyTab is { ActiveInHierarchy: true };

    public void ActivateTab(bool enable) => moneyTab?.SetActive(enable);

    public void UpdateMoneyCount()
    {
        ShowCount();
        if (popTarget is not null)
        {
            pop.Start(popTarget, popRestScale, popScale, popSeconds);
        }
    }

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        popRestScale = popTarget?.LocalScale ?? Vector3.One;
    }

    protected override void Start() => ShowCount();

    private void ShowCount()
    {
        if (moneyText is not null && gameData is not null)
        {
            moneyText.Value = moneyPrefix + gameData.Money.ToString(CultureInfo.InvariantCulture);
        }
    }
}
