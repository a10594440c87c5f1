#!/usr/bin/env python3
"""Writes the robot city's level layouts 6_1 .. 6_5 into src/Content/StreamingAssets/Layouts.

The city is built of streets: level stretches of road, kerbs that step down, ramps that ease up or down, and gaps
between the blocks with a pit under each, on the shared layout builder (layoutfile.Layout). Run it from the
repository root; `--check` prints each layout's length and the health left to a robot that runs into every hazard
(stomping only the bots), without writing; `--trace` also prints that walk step by step.
"""
from layoutfile import PIECES as COMMON, Layout, main

PIECES = dict(COMMON, CityTower=(10, 5300), CityShop=(10, 5301), CityLamp=(10, 5302), TrafficLight=(10, 5303),
              HelperBot=(10, 5304))
LOOKS = ["citymorning", "gearworks", "skyway", "circuit", "neonnight"]
FIREWORKS = ["#B58CFF", "#FFD23B", "#FF5CC8", "#7CF2FF", "#FF8A3D"]  # lilac steel, street lights, neon pink and cyan, gear orange


class City(Layout):
    island = 6
    pieces = PIECES
    looks = LOOKS
    fireworks = FIREWORKS
    prop_kinds = ("CityTower", "CityLamp", "CityShop", "TrafficLight", "CityTower", "HelperBot")
    bug_speed = 2.5
    coin_lift = 0.5

    @staticmethod
    def ease(t):
        """Ramps ease in and out: no kink where a ramp meets the road."""
        return t * t * (3.0 - 2.0 * t)

    def ledge(self, x, above, half=3.0):
        """A platform `above` the road at x, with a railing along it."""
        return self.platform(x, self.height(x) + above, half, railing=2.0 * half - 0.5)

    def skyline(self, every=26.0, depth=12.0, sink=2.25):
        """Towers far back along the whole way: they drift by slowly behind the street, their feet below the road."""
        x = self.ground[0][0] + 10.0
        while x < self.x - 10.0:
            self.piece("CityTower", x, self.height(x) - sink, z=depth)
            x += every

    def finish(self, end_x):
        if self.x < end_x + 40.0:
            raise ValueError("%s: the road must run on past the camera's end" % self.key)
        super().finish(end_x)
        self.skyline()
        return self


def main_street():
    """Main Street in the morning: flyovers, kerbs down onto lower blocks, three gaps and the first two turrets."""
    s = City("6_1", "citymorning")
    s.flat(60)           # 20
    s.hill(24, 2.0)      # 44
    s.flat(22)           # 66
    s.pit()              # 71
    s.pool()
    s.flat(29)           # 100
    s.slope(16, 2.5)     # 116, up to 2.5
    s.flat(30)           # 146
    s.drop(1.5)          # 146.5, down to 1
    s.flat(33.5)         # 180
    s.pit()              # 185
    s.flat(35)           # 220
    s.slope(20, -1.0)    # 240, down to 0
    s.flat(36)           # 276
    s.hill(30, 3.0)      # 306
    s.flat(30)           # 336
    s.slope(18, 2.0)     # 354, up to 2
    s.flat(26)           # 380
    s.pit()              # 385
    s.pool()
    s.flat(25)           # 410
    s.drop(2.0)          # 410.5, down to 0
    s.flat(39.5)         # 450
    s.hill(24, 2.0)      # 474
    s.flat(26)           # 500
    s.slope(16, 1.5)     # 516, up to 1.5
    s.flat(104)          # 620

    s.coins(4, 6)
    s.on("Stone", 14)
    s.shield(24)
    s.spike(36)
    s.arc(32, top=3.5)
    s.bug(56)
    s.coins(74, 6)
    s.on("ConeBarrel", 84)
    s.heal(92)
    s.turret(132, "electric")
    s.coins(118, 8, lift=0.5)
    s.piece("CameraLookDown", 142.0, 5.0)
    s.heal(152)
    s.bug(162)
    s.spike(172)
    s.coins(190, 6)
    s.heal(198)
    s.on("Magnet", 206)
    s.coins(209, 12, gap=1.5)
    s.door(246)
    s.coins(252, 10, gap=1.5, lift=0.5)
    s.blocks(268, 3)
    s.shot(300, "ice")
    s.heal(318)
    s.on("Duck", 326)
    s.shield(340)
    s.spikes(356, 2, 3.0)
    s.turret(372, "bubble")
    s.coins(390, 6)
    s.heal(398)
    s.ledge(404, 2.75)
    s.piece("CameraLookDown", 406.0, 4.0)
    s.bug(430)
    s.on("Extinguisher", 440)
    s.spike(458)
    s.heal(482)
    s.vertical_spring(490)
    s.coins(496, 8, gap=1.0, lift=4.0)
    s.on("ChangeRoleBox", 524)
    s.bug(536, speed=3.0)
    s.blocks(546, 2)
    s.props([-16, 6, 30, 60, 88, 108, 126, 156, 196, 228, 262, 290, 322, 346, 366, 396, 420, 446, 480, 508, 530, 552])
    return s.finish(560)


def gear_works():
    """The gear works: down the factory stairs, two gaps close together, the chimney hill and the gear humps."""
    s = City("6_2", "gearworks")
    s.flat(60)           # 20
    s.slope(14, 3.0)     # 34, up onto the roof at 3
    s.flat(26)           # 60
    s.drop(1.0)          # 60.5, the stairs down: 2
    s.flat(15.5)         # 76
    s.drop(1.0)          # 76.5: 1
    s.flat(15.5)         # 92
    s.drop(1.0)          # 92.5: 0
    s.flat(27.5)         # 120
    s.pit()              # 125
    s.flat(20)           # 145
    s.pit()              # 150
    s.flat(40)           # 190
    s.slope(30, 4.0)     # 220, up the chimney hill to 4
    s.flat(34)           # 254
    s.slope(24, -4.0)    # 278, down to 0
    s.flat(30)           # 308
    s.pit()              # 313
    s.pool()
    s.flat(37)           # 350
    s.hill(20, 1.5)      # 370
    s.flat(14)           # 384
    s.hill(20, 1.5)      # 404
    s.flat(36)           # 440
    s.slope(16, 2.0)     # 456, up to 2
    s.flat(30)           # 486
    s.pit()              # 491
    s.flat(29)           # 520
    s.drop(2.0)          # 520.5, down to 0
    s.flat(49.5)         # 570
    s.hill(24, 2.0)      # 594
    s.flat(116)          # 710

    s.coins(4, 6)
    s.blocks(14, 2, "ConeBarrel")
    s.shield(22)
    s.spike(30)
    s.coins(38, 8, lift=0.5)
    s.spike(52)
    s.piece("CameraLookDown", 58.0, 5.5)
    s.bug(70)
    s.heal(84)
    s.blocks(100, 3)
    s.turret(114, "ice")
    s.coins(128, 6)
    s.heal(136)
    s.heal(158)
    s.bug(170)
    s.coins(174, 6)
    s.on("Dash", 186)
    s.coins(190, 10, gap=1.5, lift=0.5)
    s.ledge(238, 2.75)
    s.shield(226)
    s.spikes(236, 2, 3.0)
    s.turret(262, "electric")
    s.on("Stone", 270)
    s.heal(286)
    s.coins(296, 6)
    s.shot(300, "bubble")
    s.coins(318, 6)
    s.heal(326)
    s.on("Magnet", 332)
    s.coins(336, 12, gap=1.5)
    s.spike(377)
    s.heal(410)
    s.bug(426)
    s.on("Duck", 436)
    s.turret(446, "bubble", cooldown=2.5)
    s.heal(462)
    s.on("Extinguisher", 470)
    s.coins(496, 6)
    s.heal(504)
    s.piece("CameraLookDown", 516.0, 4.0)
    s.slant_spring(530)
    s.arc(544, top=5.5, count=9)
    s.shot(560, "electric")
    s.heal(566)
    s.bug(580, speed=3.0)
    s.spike(600 - 14)
    s.blocks(592, 2)
    s.props([-16, 8, 28, 46, 66, 84, 104, 132, 158, 180, 200, 232, 250, 272, 298, 322, 344, 362, 392, 418, 432,
               464, 480, 508, 534, 552, 574, 596], kinds=("CityShop", "CityTower", "HelperBot", "CityLamp", "CityTower",
                                                          "TrafficLight"))
    return s.finish(600)


def sky_bridges():
    """The sky bridges: up the towers onto roads high over the city, gaps between them, then a long way down."""
    s = City("6_3", "skyway")
    s.flat(56)           # 16
    s.slope(24, 3.0)     # 40, up to 3
    s.flat(20)           # 60
    s.slope(24, 3.0)     # 84, up to 6
    s.flat(26)           # 110
    s.pit()              # 115
    s.pool()
    s.flat(35)           # 150
    s.slope(20, 2.0)     # 170, up to 8
    s.flat(30)           # 200
    s.pit(sprung=True)   # 205
    s.flat(35)           # 240
    s.slope(30, -4.0)    # 270, down to 4
    s.flat(30)           # 300
    s.pit()              # 305
    s.pool()
    s.flat(25)           # 330
    s.slope(20, 3.0)     # 350, up to 7
    s.flat(40)           # 390
    s.drop(2.0)          # 390.5, down to 5
    s.flat(29.5)         # 420
    s.pit()              # 425
    s.flat(35)           # 460
    s.slope(40, -5.0)    # 500, the long way down to 0
    s.flat(30)           # 530
    s.hill(24, 2.0)      # 554
    s.flat(36)           # 590
    s.hill(20, 1.5)      # 610
    s.flat(110)          # 720

    s.coins(4, 6)
    s.on("Stone", 12)
    s.shield(20)
    s.spike(30)
    s.spike(52)
    s.bug(66)
    s.heal(76)
    s.coins(88, 8)
    s.turret(104, "ice")
    s.coins(120, 6)
    s.heal(128)
    s.blocks(136, 2, "ConeBarrel")
    s.shield(146)
    s.spikes(162, 2, 3.0)
    s.piece("CameraTopOff", 174.0, 8.0)
    s.ledge(182, 2.75)
    s.ledge(192, 5.25)
    s.piece("CameraBand", 206.0, 8.0 + 5.0)
    s.arc(207, top=5.0, count=9)
    s.bug(222, speed=3.0)
    s.heal(232)
    s.door(244)
    s.coins(250, 10, gap=1.5, lift=0.5)
    s.shot(282, "electric")
    s.heal(292)
    s.coins(310, 6)
    s.heal(318)
    s.turret(344, "electric", cooldown=2.5)
    s.on("Magnet", 356)
    s.coins(360, 14, gap=1.5)
    s.heal(366)
    s.spike(372)
    s.piece("CameraLookDown", 386.0, 9.0)
    s.bug(404)
    s.heal(414)
    s.blocks(430, 3)
    s.heal(440)
    s.piece("CameraLookDown", 462.0, 7.0)
    s.shot(480, "bubble")
    s.on("Duck", 508)
    s.heal(516)
    s.on("Dash", 522)
    s.coins(526, 8, gap=1.5, lift=0.5)
    s.turret(566, "bubble")
    s.heal(576)
    s.on("Extinguisher", 582)
    s.bug(598, speed=3.0)
    s.heal(608)
    s.spike(616)
    s.blocks(622, 2)
    s.props([-16, 6, 26, 46, 68, 94, 122, 140, 158, 186, 212, 232, 258, 280, 294, 318, 336, 366, 380, 400, 416,
               440, 452, 472, 488, 512, 540, 560, 584, 604, 624])
    return s.finish(630)


def circuit_yards():
    """The circuit yards: a zigzag of short sharp rises and falls, bots in the dips and the city's fastest turrets."""
    s = City("6_4", "circuit")
    s.flat(60)           # 20
    for _ in range(3):   # 20 -> 92: three zigzags
        s.slope(12, 2.0).flat(6).slope(6, -2.0)
    s.flat(18)           # 110
    s.pit()              # 115
    s.flat(25)           # 140
    s.slope(16, 2.5)     # 156, up to 2.5
    s.flat(24)           # 180
    s.drop(2.5)          # 180.5, down to 0
    s.flat(29.5)         # 210
    s.pit()              # 215
    s.flat(30)           # 245
    for _ in range(3):   # 245 -> 305
        s.slope(10, 1.5).flat(4).slope(6, -1.5)
    s.flat(25)           # 330
    s.pit(sprung=True)   # 335
    s.flat(30)           # 365
    s.slope(20, 3.0)     # 385, up to 3
    s.flat(30)           # 415
    s.pit()              # 420
    s.flat(30)           # 450
    s.slope(20, -3.0)    # 470, down to 0
    s.flat(30)           # 500
    for _ in range(2):   # 500 -> 540
        s.slope(12, 2.0).flat(2).slope(6, -2.0)
    s.flat(30)           # 570
    s.pit()              # 575
    s.flat(35)           # 610
    s.hill(24, 2.0)      # 634
    s.flat(106)          # 740

    s.coins(4, 6)
    s.blocks(12, 2, "Stone")
    s.shield(20)
    s.spike(38)
    s.spike(56)
    s.spike(74)
    s.bug(100)
    s.heal(106)
    s.coins(120, 6)
    s.turret(150, "electric", cooldown=2.5)
    s.heal(164)
    s.ledge(172, 2.75)
    s.piece("CameraLookDown", 176.0, 6.5)
    s.bug(196, speed=3.0)
    s.heal(204)
    s.coins(220, 6)
    s.heal(228)
    s.on("Magnet", 236)
    s.coins(240, 14, gap=1.5)
    s.shield(244)
    s.spike(262)
    s.spike(282)
    s.shot(300, "ice")
    s.heal(316)
    s.coins(338, 6, lift=0.5)
    s.bug(350)
    s.vertical_spring(368)
    s.coins(374, 8, gap=1.0, lift=4.5)
    s.turret(404, "ice", cooldown=2.5)
    s.heal(412)
    s.coins(424, 6)
    s.heal(432)
    s.on("ChangeRoleBox", 440)
    s.blocks(456, 2, "ConeBarrel")
    s.shot(476, "electric")
    s.heal(488)
    s.on("Duck", 494)
    s.bug(520, speed=3.0)
    s.door(546)
    s.coins(552, 10, gap=1.5, lift=0.5)
    s.heal(566)
    s.turret(600, "bubble", cooldown=2.5)
    s.heal(612)
    s.on("Extinguisher", 622)
    s.bug(640, speed=3.0)
    s.spike(650)
    s.blocks(656, 3)
    s.props([-16, 8, 30, 50, 70, 96, 128, 146, 168, 192, 222, 238, 256, 276, 296, 316, 344, 360, 390, 408, 428, 446,
               464, 484, 506, 530, 556, 586, 604, 628, 648],
              kinds=("TrafficLight", "CityTower", "CityLamp", "HelperBot", "CityShop", "CityTower"))
    return s.finish(660)


def neon_night():
    """The neon night: the whole city on the longest way, five gaps, four turrets and every trick of the streets."""
    s = City("6_5", "neonnight")
    s.flat(56)           # 16
    s.hill(20, 1.5)      # 36
    s.flat(24)           # 60
    s.pit()              # 65
    s.flat(25)           # 90
    s.slope(20, 3.0)     # 110, up to 3
    s.flat(30)           # 140
    s.drop(1.5)          # 140.5, 1.5
    s.flat(19.5)         # 160
    s.drop(1.5)          # 160.5, 0
    s.flat(29.5)         # 190
    s.pit()              # 195
    s.flat(25)           # 220
    for _ in range(2):   # 220 -> 260
        s.slope(10, 2.0).flat(4).slope(6, -2.0)
    s.flat(20)           # 280
    s.slope(24, 4.0)     # 304, up to 4
    s.flat(26)           # 330
    s.pit(sprung=True)   # 335
    s.flat(35)           # 370
    s.slope(20, 2.0)     # 390, up to 6
    s.flat(30)           # 420
    s.pit()              # 425
    s.flat(25)           # 450
    s.slope(30, -6.0)    # 480, down to 0
    s.flat(30)           # 510
    s.hill(24, 2.5)      # 534
    s.flat(26)           # 560
    s.pit()              # 565
    s.flat(25)           # 590
    s.slope(16, 2.0)     # 606, up to 2
    s.flat(30)           # 636
    s.drop(2.0)          # 636.5, 0
    s.flat(33.5)         # 670
    s.hill(20, 1.5)      # 690
    s.flat(100)          # 790

    s.coins(4, 6)
    s.on("Stone", 10)
    s.shield(18)
    s.spike(30)
    s.spike(46)
    s.bug(54)
    s.coins(70, 6)
    s.heal(78)
    s.on("Dash", 86)
    s.turret(124, "bubble", cooldown=2.5)
    s.heal(136)
    s.piece("CameraLookDown", 138.0, 6.0)
    s.bug(152)
    s.heal(170)
    s.blocks(178, 3)
    s.coins(200, 6)
    s.heal(206)
    s.shield(214)
    s.spike(224)
    s.spike(244)
    s.bug(268, speed=3.0)
    s.turret(300, "ice", cooldown=2.5)
    s.heal(312)
    s.coins(318, 6, lift=0.5)
    s.arc(337, top=5.0, count=9)
    s.on("Magnet", 344)
    s.coins(348, 14, gap=1.5)
    s.shot(364, "electric")
    s.heal(376)
    s.piece("CameraTopOff", 392.0, 6.0)
    s.ledge(400, 2.75)
    s.ledge(410, 5.25)
    s.piece("CameraBand", 426.0, 11.0)
    s.heal(434)
    s.bug(442)
    s.piece("CameraLookDown", 452.0, 9.0)
    s.turret(474, "electric", cooldown=2.5)
    s.heal(488)
    s.door(494)
    s.coins(500, 10, gap=1.5, lift=0.5)
    s.on("ChangeRoleBox", 546)
    s.heal(554)
    s.coins(570, 6)
    s.heal(578)
    s.vertical_spring(584)
    s.coins(590, 8, gap=1.0, lift=5.0)
    s.shot(620, "ice")
    s.blocks(626, 2, "ConeBarrel")
    s.heal(640)
    s.on("Duck", 646)
    s.turret(664, "electric")
    s.heal(672)
    s.bug(684, speed=3.0)
    s.spike(698)
    s.on("Extinguisher", 704)
    s.props([-16, 6, 24, 44, 72, 96, 116, 130, 148, 174, 204, 230, 252, 272, 292, 316, 342, 360, 380, 404, 430, 458,
               486, 506, 524, 548, 574, 596, 614, 632, 652, 676, 696, 716])
    return s.finish(712)


LEVELS = [main_street, gear_works, sky_bridges, circuit_yards, neon_night]


if __name__ == "__main__":
    main(LEVELS)
