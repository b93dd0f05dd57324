/*
 * Starts each SDK module twice before the game steps, expecting a logged error and a module that
 * still ends up initialized.
 */
using Kavro.Platform.Outside;
using Kavro.Services.SetUp;

namespace Kavro.Tests.Services.SetUp;

public sealed class SdkSetUpTests
{
    [Fact]
    public void SecondStartOfAnSdkIsAnErrorThatStartsNothing()
    {
        using var game = TestGame.Empty();
        var answers = new List<string>();
        ISetUpSdkService[] modules =
            [new SetUpFirebaseModule(OutsideServices.Current.Cloud), new SetUpFacebookModule(OutsideServices.Current.Social)];
        foreach (var module in modules)
        {
            module.Init(ready => answers.Add($"first {ready}"));
            game.ExpectError("while initializing", () => module.Init(ready => answers.Add($"second {ready}")));
            game.Step();
            Assert.Equal(SdkState.Initialized, module.GetState());
        }

        // Four callbacks were handed over across the two modules, but just these two are answered,
        // in this order.
        Assert.Equal(["second True", "first True"], answers);
    }
}
