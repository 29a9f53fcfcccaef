/*
 * Checks that the home menu's diet button stays hidden after the diet is unlocked and the relation
 * level is set to 11.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class DietHomeButtonTests : HomeTest
{
    [Fact]
    public void The_home_menu_keeps_its_diet_button_hidden_whatever_is_owned()
    {
        Save.ProductData.AddItemUnlockKey(ProductInfo.Item.Contains.Function, DietButtonController.DietId);
        Save.CharacterData.NowRelationLevel = 11;
        var button = Find<Menu>().DietButton;

        button.OnEvolutionAfter();

        // Confirms that the unlock counted.
        Assert.True(DietButtonController.HasDiet());
        Assert.False(button.Node.Active);
    }
}
