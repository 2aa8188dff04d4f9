using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Zorvane.Server.Migrations
{
    /// <summary>
    /// Splits the one confirmation into that of the contact address and that of the sign-in address. Until now a confirmed
    /// contact address counted for the account; it still does where the two addresses are the same.
    /// </summary>
    public partial class ConfirmTheSignInAddress : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.AddColumn<bool>(
                name: "ContactConfirmed",
                table: "AspNetUsers",
                type: "INTEGER",
                nullable: false,
                defaultValue: false);

            // Every expression of an update reads the row as it was before.
            migrationBuilder.Sql("""
                UPDATE AspNetUsers SET ContactConfirmed = EmailConfirmed,
                    EmailConfirmed = EmailConfirmed AND ContactEmail IS NOT NULL AND NormalizedEmail = upper(ContactEmail)
                """);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.Sql("UPDATE AspNetUsers SET EmailConfirmed = ContactConfirmed");
            migrationBuilder.DropColumn(
                name: "ContactConfirmed",
                table: "AspNetUsers");
        }
    }
}
