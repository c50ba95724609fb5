using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Throwing;

namespace Huck.Game.Ui;

/// <summary>
/// The team-name field of the start screen: every change is the team's name at once. It takes only what the
/// font draws, up to the field's limit; when editing ends, spaces at either end go, and a blank field shows
/// the name it kept.
/// </summary>
public sealed class EnterNameUI : Component
{
    public InputField? inputTextField;
    public GameInput? gameInput;

    private GameData? gameData;

    /// <summary>The field calls this whenever its text changes.</summary>
    public void OnTextChanged()
    {
        // A field of spaces is no name: the team keeps the one it had.
        if (inputTextField is not null && !string.IsNullOrWhiteSpace(inputTextField.Value))
        {
            gameInput?.ChangePlayerTeamName(inputTextField.Value);
        }
    }

    protected override void Awake()
    {
        if (inputTextField is not null)
        {
            inputTextField.CharacterFilter = FontCharacters.CanDraw;
            inputTextField.ValueChanged += _ => OnTextChanged();
            inputTextField.EditEnded += EditEnded;
        }
    }

    protected override void OnEnable()
    {
        gameInput ??= Scene.FindSingle<GameInput>();
        gameData ??= GameData.Instance(Scene);
    }

    protected override void Start()
    {
        if (inputTextField is not null && gameData is not null)
        {
            inputTextField.Value = gameData.PlayerTeamName;
        }
    }

    private void EditEnded(string typed)
    {
        if (inputTextField is null || gameData is null)
        {
            return;
        }

        var trimmed = typed.Trim();
        if (trimmed.Length > 0 && trimmed != gameData.PlayerTeamName)
        {
            gameInput?.ChangePlayerTeamName(trimmed);
        }

        inputTextField.Value = gameData.PlayerTeamName;
    }
}
