/*
 * Covers who is told about a purchase, how the store recovers from a failed start, and which
 * version a rating belongs to. Purchases are requested through Tarvel.IAP, while the tests play
 * the shop by calling ProcessPurchase on the store manager. The game has to be started first, and
 * the store needs a few frames before it knows its products.
 */
namespace Sprillholm.Game.Tests;

public class PurchaseTests
{
    static TarvelStoreManager Store => Tarvel.IAP.Object.Get<TarvelStoreManager>();

    static StoreProduct Product(IAP_Product product) => Store.Service.Find(ToolIAPManager.IdOf(product))!;

    [Fact]
    public void Only_the_requested_product_calls_back_and_only_once() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            Headless.Step(3);
            List<string> answers = [];
            void Buy(IAP_Product product) =>
                Tarvel.IAP.PurchaseProduct(
                    product,
                    (_, _) => answers.Add($"bought {product}"),
                    (_, _) => answers.Add($"failed {product}")
                );

            Buy(IAP_Product.maskmania);
            Buy(IAP_Product.hardcurrency3);
            // Nobody is waiting for this product, so its arrival must not answer the open request
            // for hardcurrency3.
            Store.ProcessPurchase(Product(IAP_Product.hardcurrency1));
            Assert.Equal(["failed maskmania"], answers);
            Store.ProcessPurchase(Product(IAP_Product.hardcurrency3));
            // The request was answered by the line before, so a second delivery, even with an
            // unreadable receipt, calls nobody.
            Store.ProcessPurchase(Product(IAP_Product.hardcurrency3) with { Receipt = "not JSON" });
            Assert.Equal(["failed maskmania", "bought hardcurrency3"], answers);
        });

    [Fact]
    public void A_store_that_could_not_start_fails_the_next_purchase_and_tries_again() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            var till = (LocalPurchaseService)Store.Service;
            // Has to be set before the frames in which the store starts. Without a connection
            // there is no price, just "--".
            till.Offline = true;
            Headless.Step(3);
            Assert.Equal("--", Tarvel.IAP.GetProductPrice(IAP_Product.hardcurrency1));

            // Sets both to false: the shop is reachable again and no failure is noted yet.
            var failed = till.Offline = false;
            Tarvel.IAP.PurchaseProduct(IAP_Product.hardcurrency1, null, (_, _) => failed = true);
            // The failure is reported within the call. The same call starts the store anew, which
            // is why a price is there two frames later.
            Assert.True(failed);
            Headless.Step(2);
            Assert.Equal("1.99 USD", Tarvel.IAP.GetProductPrice(IAP_Product.hardcurrency1));
        });

    /// <summary>
    /// Takes what stands before the second dot, so "2.1", with one dot, gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", "1.4")]
    [InlineData("10.2.3.4", "10.2")]
    [InlineData("2.1", "")]
    public void A_rating_belongs_to_the_first_two_numbers_of_a_version(string version, string major) =>
        Assert.Equal(major, RatePrompt.MajorVersion(version));
}
