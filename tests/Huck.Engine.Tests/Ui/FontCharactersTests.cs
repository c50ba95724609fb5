/*
 * Runs sample characters through both FontCharacters.CanDraw and FontCharacters.Codepoints and
 * expects the same answer from each, so a character accepted as drawable is also in the set of
 * codepoints.
 */
using Huck.Engine.Ui;

namespace Huck.Engine.Tests.Ui;

public sealed class FontCharactersTests
{
    [Theory]
    [InlineData('A', true)]
    [InlineData('é', true)]
    [InlineData('Ł', true)]
    [InlineData('Ж', true)]
    [InlineData('€', true)]
    [InlineData('ĳ', false)]
    [InlineData('Δ', false)]
    [InlineData('中', false)]
    [InlineData('\t', false)]
    public void ANameTakesExactlyTheCharactersTheFontIsLoadedWith(char c, bool drawable)
    {
        Assert.Equal(drawable, FontCharacters.CanDraw(c));
        Assert.Equal(drawable, FontCharacters.Codepoints().Contains(c));
    }
}
