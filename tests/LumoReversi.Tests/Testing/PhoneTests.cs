/*
 * Checks that disposing a phone turns a logged error that the test did not expect into a failure,
 * without hiding a failure of the test itself.
 */
namespace LumoReversi.Tests.Testing;

public sealed class PhoneTests
{
    [Fact]
    public void A_failing_test_reports_its_own_failure_beside_the_errors_that_its_phone_logged()
    {
        var failure = Assert.Throws<AggregateException>(() =>
        {
            // The using sits inside the lambda, so the phone is disposed while the test's own
            // failure is already on its way out, and both must arrive together.
            using var phone = Phone.Blank();
            phone.Do(() => Log.Error("The relay vanished"));
            Assert.Fail("The test's own failure");
        });

        Assert.Collection(
            failure.InnerExceptions,
            own => Assert.Equal("The test's own failure", own.Message),
            logged => Assert.Contains("The relay vanished", logged.Message));
    }

    [Fact]
    public void A_passing_test_fails_on_an_unexpected_error_alone()
    {
        // No using here, because Dispose is the call under test and is expected to throw.
        var phone = Phone.Blank();
        phone.Do(() => Log.Error("The relay vanished"));

        Assert.Contains("The relay vanished", Assert.Throws<PhoneException>(phone.Dispose).Message);
    }
}
