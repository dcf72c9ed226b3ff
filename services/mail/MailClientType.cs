namespace Ostrel;

/// <summary>Which of the SMTP servers in <see cref="MailConfig"/> sends the mail.</summary>
public enum MailClientType
{
    FIRST_PRESET,
    SECOND_PRESET,
    CUSTOM,
}
