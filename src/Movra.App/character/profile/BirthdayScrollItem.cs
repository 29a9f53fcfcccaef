/*
 * Gives the birthday wheels an item type of their own, with everything inherited from
 * DateScrollItem.
 */
namespace Movra.App;

public sealed class BirthdayScrollItem : DateScrollItem;
