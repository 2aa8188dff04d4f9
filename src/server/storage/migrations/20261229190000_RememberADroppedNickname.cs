using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Zorvane.Server.Migrations
{
    /// <summary>
    /// Remembers that an account lost its nickname to another when it was brought in from an older folder, until its
    /// player picks a new one.
    /// </summary>
    public partial class RememberADroppedNickname : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.AddColumn<bool>(
                name: "NicknameDropped",
                table: "AspNetUsers",
                type: "INTEGER",
                nullable: false,
                defaultValue: false);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropColumn(
                name: "NicknameDropped",
                table: "AspNetUsers");
        }
    }
}
