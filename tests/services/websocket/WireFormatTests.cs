/*
 * Checks the byte layout of messages and packages without a connection, mostly at the limits of
 * their fields. A message header has five bytes: the id, the type and first route digit sharing
 * one byte, one more route byte, and a two-byte number.
 */
using System;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class WireFormatTests
{
    /// <summary>
    /// In the first case 07 is the id, and 12 splits into type 1 and route digit 2. With 0A and
    /// 0102 that gives S20A0102, and AABB is left as payload.
    /// </summary>
    [Theory]
    [InlineData("07120A0102AABB", MessageType.MSG_RESPONSE, "S20A0102", "AABB")]
    [InlineData("074FFFFFFF", MessageType.MSG_PUSH, "P15FFFFFF", "")]
    [InlineData("0700000000", (MessageType)0, "F0000000", "")]
    public void AMessageDecodesToItsRouteAndPayload(string hex, MessageType type, string route, string payload)
    {
        var message = MessageProtocol.decode(Convert.FromHexString(hex))!;

        Assert.Equal((7u, type, route), (message.mid, message.type, message.route));
        Assert.Equal(payload, Convert.ToHexString(message.data));
    }

    /// <summary>
    /// The first lacks the fifth header byte, and the second has type digit 5.
    /// </summary>
    [Theory]
    [InlineData("07120A01")]
    [InlineData("07520A0102")]
    public void AShortMessageOrAnUnknownTypeIsRejected(string hex) =>
        Assert.Null(MessageProtocol.decode(Convert.FromHexString(hex)));

    [Fact]
    public void WhatDoesNotFitItsHeaderIsRefused()
    {
        // The length field has three bytes, so 0xFFFFFF is the longest body and one byte more
        // yields null.
        Assert.Equal([0, 0xFF, 0xFF, 0xFF], PackageProtocol.encode(PackageType.PKG_DATA, new byte[0xFFFFFF])![..4]);
        Assert.Null(PackageProtocol.encode(PackageType.PKG_DATA, new byte[0x1000000]));
        Assert.Null(PackageProtocol.decode([3, 0, 0]));
        Assert.Null(MessageProtocol.encode(1, 0, 256, 0, []));
        Assert.Null(MessageProtocol.encodeNotify(1, 0, -1, 0, []));
        Assert.Equal("0130FF0001", Convert.ToHexString(MessageProtocol.encodeNotify(1, 0, 255, 1, [])!));
    }
}
