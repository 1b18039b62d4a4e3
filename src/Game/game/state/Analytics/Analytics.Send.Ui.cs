/*
 * Reports page openings, button clicks and shop outcomes through Counted, which sends the event
 * and then offers its name to the best-action count. Only the event name is matched there, so with
 * "UI_button" chosen, clicks on any button add to one count.
 */
namespace Vel;

public abstract partial class Analytics
{
    public static partial class Send
    {
        // Screens and buttons name their own pages, sources and buttons.

        public static void OpenPage(string page, string source) => Counted("UI_open_page", "page", page, "source", source);

        public static void ClosePage(string page) => Counted("UI_close_page", "page", page);

        public static void ButtonClicked(string buttonName, string source) => Counted("UI_button", "button_name", buttonName, "source", source);

        public static void ShopItemSuccess(string itemId) => Counted("shop_item_success", "item_id", itemId);

        /// <summary>
        /// A separate name from the success event, so a best action counts one outcome, not both.
        /// </summary>
        public static void ShopItemFailed(string itemId) => Counted("shop_item_failed", "item_id", itemId);

        public static void MiniShopItemSuccess(string itemId) => Counted("mini_shop_item_success", "item_id", itemId);

        public static void MiniShopItemFailed(string itemId) => Counted("mini_shop_item_failed", "item_id", itemId);
    }
}
