/*
 * Checks which addresses EmailValidator accepts: quoted names, umlauts and bracketed IP addresses
 * pass, while doubled or trailing dots, a missing or one-letter top-level domain, a leading
 * hyphen, an empty input and a long domain ending in "!" fail.
 */
using com.brambleworks.pitchdesk.util;

namespace Pitchdesk.Client.Tests;

public class EmailValidatorTests
{
    [Theory]
    [InlineData("Ann.Lee+club@Example.org", true)]
    [InlineData("\"ann lee\"@example.org", true)]
    [InlineData("jörg@münchen.example", true)]
    [InlineData("a@[10.0.0.1]", true)]
    [InlineData("a@[1000.0.0.1]", false)]
    [InlineData("ann..lee@example.org", false)]
    [InlineData("ann.@example.org", false)]
    [InlineData("ann@example", false)]
    [InlineData("ann@-example.org", false)]
    [InlineData("ann@example.o", false)]
    [InlineData("", false)]
    [InlineData("a@aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.!", false)]
    public void OnlyAddressesAreValid(string input, bool isValid) => Assert.Equal(isValid, new EmailValidator().Validate(input));
}
