#!/usr/bin/env python3
"""Writes the robot city's level layouts 6_1 .. 6_5 into src/Content/StreamingAssets/Layouts.

The city is built of streets: level stretches of road, kerbs that step down, ramps that ease up or down, and gaps
between the blocks with a pit under each. Run it from the repository root; `--check` prints each layout's length and
the health left to a robot that runs into every hazard (stomping only the bots), without writing.
"""
import sys

from layoutfile import PIECES as COMMON, look_id, new_record, q, write_layout

PIECES = dict(COMMON, CityTower=(10, 5300), CityShop=(10, 5301), CityLamp=(10, 5302), TrafficLight=(10, 5303),
              HelperBot=(10, 5304))
LOOKS = ["citymorning", "gearworks", "skyway", "circuit", "neonnight"]

RUN = 6.0                      # the robots' running speed, units a second
GAP = 5.0                      # a pit's width
SHIELD_REACH = 8.0 * RUN       # a shield lasts about eight seconds of running
SPIKE_REST = 6.0               # after a spike the robot blinks this far on, unhurt
TRAP_REST = 5.0 * RUN + 4.0    # after a shot: held, tapped free, then blinking
SAMPLE = 2.0                   # ramps are sampled every two units


def smooth(t):
    """Eases in and out: no kink where a ramp meets the road."""
    return t * t * (3.0 - 2.0 * t)


class Street:
    """One level: its road as one run of points (pits cut it into pieces), the pieces on it, and the hazards met."""

    def __init__(self, key, look, start_x=-40.0):
        self.key = key
        self.look = look
        self.road = [(start_x, 0.0)]
        self.cuts = []
        self.records = []
        self.met = []  # (x, what) in the order the robot meets them: for the health estimate
        self.end_x = None

    # --- the road -----------------------------------------------------------------------------------------------
    @property
    def x(self):
        return self.road[-1][0]

    @property
    def y(self):
        return self.road[-1][1]

    def go(self, length):
        """A level stretch of road."""
        self.road.append((q(self.x + length), self.y))
        return self

    def ramp(self, length, rise):
        """Up (or down, for a negative rise) over the length, easing in and out."""
        x0, y0 = self.x, self.y
        n = max(1, int(round(length / SAMPLE)))
        for i in range(1, n + 1):
            self.road.append((q(x0 + length * i / n), q(y0 + rise * smooth(i / n))))
        return self

    def kerb(self, depth):
        """A sheer step down onto the next block."""
        self.road.append((q(self.x + 0.5), q(self.y - depth)))
        return self

    def bump(self, length, height):
        """A flyover: up and straight down again."""
        return self.ramp(length / 2, height).ramp(length / 2, -height)

    def gap(self, sprung=False):
        """A gap between two blocks at the road's height, its pit under the left edge. A slant spring just before
        it carries the robot over (`sprung`)."""
        x, y = self.x, self.y
        self.cuts.append(len(self.road))
        self.road.append((x + GAP, y))
        self.put("Pit", x, y)
        if sprung:
            self.on("SlantSpring", x - 2.0, addForce=24.0)
        else:
            self.met.append((x + 1.0, "pit"))
        return self

    def at(self, x):
        for (x0, y0), (x1, y1) in zip(self.road, self.road[1:]):
            if x0 <= x <= x1:
                return q(y1 if x1 == x0 else y0 + (y1 - y0) * (x - x0) / (x1 - x0))
        raise ValueError("%s: no road at x %s" % (self.key, x))

    # --- pieces -------------------------------------------------------------------------------------------------
    def put(self, name, x, y, z=0.0, **values):
        kind, pid = PIECES[name]
        record = new_record(kind, pid, name, x, y, z)
        for key, v in values.items():
            if key not in record:
                raise KeyError(key)
            record[key] = v if isinstance(v, bool) else q(v)
        self.records.append(record)
        return record

    def on(self, name, x, lift=0.0, **values):
        return self.put(name, x, self.at(x) + lift, **values)

    def row(self, x0, count, spacing=1.25, lift=0.0):
        for i in range(count):
            self.on("Coin", x0 + i * spacing, lift)

    def hop(self, x, top=2.5, count=7):
        """Coins along the curve of a jump over x."""
        mid = (count - 1) / 2.0
        for i in range(count):
            t = (i - mid) / mid
            self.on("Coin", x + (i - mid), 0.25 + top * (1.0 - t * t))

    def spike(self, x, coins=True):
        self.on("GroundSpike", x)
        self.met.append((x - 0.5, "spike"))
        if coins:
            self.hop(x)

    def spikes(self, x, count=2, spacing=3.0):
        """A cluster of spikes: one long jump clears them; a robot that runs on is hurt once."""
        for i in range(count):
            self.spike(x + i * spacing, coins=False)
        self.hop(x + (count - 1) * spacing / 2.0, top=3.0, count=9)

    def turret(self, kind, x, speed=7.0, cooldown=3.0, lead=16.0):
        name = {"bubble": "Turret_Bubble", "electric": "Turret_Electric", "ice": "Turret_Ice"}[kind]
        tx = x - lead
        self.on(name, x, bulletSpeed=speed, shootCooldown=cooldown, triggerX=tx, triggerY=self.at(tx))
        self.met.append((tx + lead * RUN / (RUN + speed), "shot"))

    def shot(self, kind, x, lift=1.0, speed=6.0, lead=12.0):
        """A single shot hanging in the air, sent at the robot once it passes the trigger."""
        tx = x - lead
        self.on("ShowBullet", x, lift, bulletSpeed=speed, triggerX=tx, triggerY=self.at(tx),
                useBubble=kind == "bubble", useElec=kind == "electric", useFrozen=kind == "ice")
        self.met.append((tx + lead * RUN / (RUN + speed), "shot"))

    def bot(self, x, speed=2.5):
        self.on("Enemy_Bug", x, moveSpeedX=speed, animScale=1.0)

    def heal(self, x, lift=0.0):
        self.on("Heal", x, lift)
        self.met.append((x, "heal"))

    def shield(self, x, lift=0.0):
        self.on("Shield", x, lift)
        self.met.append((x, "shield"))

    def crates(self, name, x, count, spacing=1.25):
        for i in range(count):
            self.on(name, x + i * spacing)

    def slant_spring(self, x):
        self.on("SlantSpring", x, addForce=24.0)

    def vertical_spring(self, x):
        self.on("VerticalSpring", x, addForce=22.0, verticalSpeedLimit=22.0, targetVelocity=22.0,
                verticalVelocityDuration=0.75, horizontalVelocityDuration=0.75)

    def ledge(self, x, above, half=3.0, coins=True):
        """A platform `above` the road at x; a robot running beneath it must pass under its band."""
        y = q(self.at(x) + above)
        highest = max(self.at(x + d / 4.0) for d in range(int((-half - 1) * 4), int((half + 1) * 4) + 1))
        if y - 0.55 < highest + 2.05:
            raise ValueError("%s: the ledge at x %s is too low over the road" % (self.key, x))
        record = self.terrain("Platform_", x, y)
        record["pathPoints"] = [-half, 0.0, half, 0.0]
        self.records.append(record)
        if coins:
            for i in range(int(half * 2) - 1):
                self.put("Coin", x - half + 1.0 + i, y + 0.5)
        return y

    def scenery(self, xs, kinds=("CityTower", "CityLamp", "CityShop", "TrafficLight", "CityTower", "HelperBot")):
        for i, x in enumerate(xs):
            self.on(kinds[i % len(kinds)], x)

    def skyline(self, every=26.0, depth=12.0, sink=2.25):
        """Towers far back along the whole way: they drift by slowly behind the street, their feet below the road."""
        x = self.road[0][0] + 10.0
        while x < self.x - 10.0:
            self.put("CityTower", x, self.at(x) - sink, z=depth)
            x += every

    def terrain(self, prefix, x, y):
        return new_record(10, look_id(6, prefix, LOOKS.index(self.look)), prefix + self.look, x, y)

    # --- the finish and the file --------------------------------------------------------------------------------
    def finish(self, end_x):
        y = self.at(end_x)
        self.on("EndFireWork", end_x - 3.0)
        self.put("PlayerStart", -4.0, 1.5)
        self.put("CameraStart", -9.0, 2.5, z=-13.0)
        self.put("End1", end_x, y)
        self.put("Destination", end_x, y)
        self.put("EndFireWorkPlace", end_x + 2.0, y + 5.0)
        self.put("CameraEnd", end_x + 12.0, y + 2.5)
        self.end_x = end_x
        self.skyline()
        if self.x < end_x + 40.0:
            raise ValueError("%s: the road must run on past the camera's end" % self.key)
        return self

    def records_in_order(self):
        sky = self.terrain("Sky_", -20.0, 0.0)
        pieces = []
        bounds = [0] + self.cuts + [len(self.road)]
        for a, b in zip(bounds, bounds[1:]):
            ground = self.terrain("Ground_", 0.0, 0.0)
            ground["pathPoints"] = [float(v) for p in self.road[a:b] for v in p]
            pieces.append(ground)
        return [sky] + pieces + self.records

    def health(self):
        """(at the end, lowest on the way) for a robot that meets every hazard but stomps the bots."""
        hp, lowest, shielded_to, resting_to = 3, 3, -1.0, -1.0
        for x, what in sorted(self.met):
            if what == "shield":
                shielded_to = x + SHIELD_REACH
            elif what == "heal":
                hp = min(3, hp + 1) if hp > 0 else 0
            elif what == "pit":
                hp -= 1
            elif x > shielded_to and x > resting_to:
                hp -= 1
                resting_to = x + (SPIKE_REST if what == "spike" else TRAP_REST)
            lowest = min(lowest, hp)
        return hp, lowest


def main_street():
    """Main Street in the morning: flyovers, kerbs down onto lower blocks, three gaps and the first two turrets."""
    s = Street("6_1", "citymorning")
    s.go(60)             # 20
    s.bump(24, 2.0)      # 44
    s.go(22)             # 66
    s.gap()              # 71
    s.go(29)             # 100
    s.ramp(16, 2.5)      # 116, up to 2.5
    s.go(30)             # 146
    s.kerb(1.5)          # 146.5, down to 1
    s.go(33.5)           # 180
    s.gap()              # 185
    s.go(35)             # 220
    s.ramp(20, -1.0)     # 240, down to 0
    s.go(36)             # 276
    s.bump(30, 3.0)      # 306
    s.go(30)             # 336
    s.ramp(18, 2.0)      # 354, up to 2
    s.go(26)             # 380
    s.gap()              # 385
    s.go(25)             # 410
    s.kerb(2.0)          # 410.5, down to 0
    s.go(39.5)           # 450
    s.bump(24, 2.0)      # 474
    s.go(26)             # 500
    s.ramp(16, 1.5)      # 516, up to 1.5
    s.go(104)            # 620

    s.row(4, 6)
    s.on("Stone", 14)
    s.shield(24)
    s.spike(36)
    s.hop(32, top=3.5)
    s.bot(56)
    s.row(74, 6)
    s.on("ConeBarrel", 84)
    s.heal(92)
    s.turret("electric", 132)
    s.row(118, 8, lift=0.5)
    s.put("CameraLookDown", 142.0, 5.0)
    s.heal(152)
    s.bot(162)
    s.spike(172)
    s.row(190, 6)
    s.heal(198)
    s.on("Magnet", 206)
    s.row(209, 12, spacing=1.5)
    s.on("SpeedDoor", 246, 0.5)
    s.row(252, 10, spacing=1.5, lift=0.5)
    s.crates("IceBlock", 268, 3)
    s.shot("ice", 300)
    s.heal(318)
    s.on("Duck", 326)
    s.shield(340)
    s.spikes(356, 2)
    s.turret("bubble", 372)
    s.row(390, 6)
    s.heal(398)
    s.ledge(404, 2.75)
    s.put("CameraLookDown", 406.0, 4.0)
    s.bot(430)
    s.on("Extinguisher", 440)
    s.spike(458)
    s.heal(482)
    s.vertical_spring(490)
    s.row(496, 8, spacing=1.0, lift=4.0)
    s.on("ChangeRoleBox", 524)
    s.bot(536, speed=3.0)
    s.crates("IceBlock", 546, 2)
    s.scenery([-16, 6, 30, 60, 88, 108, 126, 156, 196, 228, 262, 290, 322, 346, 366, 396, 420, 446, 480, 508, 530, 552])
    return s.finish(560)


def gear_works():
    """The gear works: down the factory stairs, two gaps close together, the chimney hill and the gear humps."""
    s = Street("6_2", "gearworks")
    s.go(60)             # 20
    s.ramp(14, 3.0)      # 34, up onto the roof at 3
    s.go(26)             # 60
    s.kerb(1.0)          # 60.5, the stairs down: 2
    s.go(15.5)           # 76
    s.kerb(1.0)          # 76.5: 1
    s.go(15.5)           # 92
    s.kerb(1.0)          # 92.5: 0
    s.go(27.5)           # 120
    s.gap()              # 125
    s.go(20)             # 145
    s.gap()              # 150
    s.go(40)             # 190
    s.ramp(30, 4.0)      # 220, up the chimney hill to 4
    s.go(34)             # 254
    s.ramp(24, -4.0)     # 278, down to 0
    s.go(30)             # 308
    s.gap()              # 313
    s.go(37)             # 350
    s.bump(20, 1.5)      # 370
    s.go(14)             # 384
    s.bump(20, 1.5)      # 404
    s.go(36)             # 440
    s.ramp(16, 2.0)      # 456, up to 2
    s.go(30)             # 486
    s.gap()              # 491
    s.go(29)             # 520
    s.kerb(2.0)          # 520.5, down to 0
    s.go(49.5)           # 570
    s.bump(24, 2.0)      # 594
    s.go(116)            # 710

    s.row(4, 6)
    s.crates("ConeBarrel", 14, 2)
    s.shield(22)
    s.spike(30)
    s.row(38, 8, lift=0.5)
    s.spike(52)
    s.put("CameraLookDown", 58.0, 5.5)
    s.bot(70)
    s.heal(84)
    s.crates("IceBlock", 100, 3)
    s.turret("ice", 114)
    s.row(128, 6)
    s.heal(136)
    s.heal(158)
    s.bot(170)
    s.row(174, 6)
    s.on("Dash", 186)
    s.row(190, 10, spacing=1.5, lift=0.5)
    s.ledge(238, 2.75)
    s.shield(226)
    s.spikes(236, 2)
    s.turret("electric", 262)
    s.on("Stone", 270)
    s.heal(286)
    s.row(296, 6)
    s.shot("bubble", 300)
    s.row(318, 6)
    s.heal(326)
    s.on("Magnet", 332)
    s.row(336, 12, spacing=1.5)
    s.spike(377)
    s.heal(410)
    s.bot(426)
    s.on("Duck", 436)
    s.turret("bubble", 446, cooldown=2.5)
    s.heal(462)
    s.on("Extinguisher", 470)
    s.row(496, 6)
    s.heal(504)
    s.put("CameraLookDown", 516.0, 4.0)
    s.slant_spring(530)
    s.hop(544, top=5.5, count=9)
    s.shot("electric", 560)
    s.heal(566)
    s.bot(580, speed=3.0)
    s.spike(600 - 14)
    s.crates("IceBlock", 592, 2)
    s.scenery([-16, 8, 28, 46, 66, 84, 104, 132, 158, 180, 200, 232, 250, 272, 298, 322, 344, 362, 392, 418, 432,
               464, 480, 508, 534, 552, 574, 596], kinds=("CityShop", "CityTower", "HelperBot", "CityLamp", "CityTower",
                                                          "TrafficLight"))
    return s.finish(600)


def sky_bridges():
    """The sky bridges: up the towers onto roads high over the city, gaps between them, then a long way down."""
    s = Street("6_3", "skyway")
    s.go(56)             # 16
    s.ramp(24, 3.0)      # 40, up to 3
    s.go(20)             # 60
    s.ramp(24, 3.0)      # 84, up to 6
    s.go(26)             # 110
    s.gap()              # 115
    s.go(35)             # 150
    s.ramp(20, 2.0)      # 170, up to 8
    s.go(30)             # 200
    s.gap(sprung=True)   # 205
    s.go(35)             # 240
    s.ramp(30, -4.0)     # 270, down to 4
    s.go(30)             # 300
    s.gap()              # 305
    s.go(25)             # 330
    s.ramp(20, 3.0)      # 350, up to 7
    s.go(40)             # 390
    s.kerb(2.0)          # 390.5, down to 5
    s.go(29.5)           # 420
    s.gap()              # 425
    s.go(35)             # 460
    s.ramp(40, -5.0)     # 500, the long way down to 0
    s.go(30)             # 530
    s.bump(24, 2.0)      # 554
    s.go(36)             # 590
    s.bump(20, 1.5)      # 610
    s.go(110)            # 720

    s.row(4, 6)
    s.on("Stone", 12)
    s.shield(20)
    s.spike(30)
    s.spike(52)
    s.bot(66)
    s.heal(76)
    s.row(88, 8)
    s.turret("ice", 104)
    s.row(120, 6)
    s.heal(128)
    s.crates("ConeBarrel", 136, 2)
    s.shield(146)
    s.spikes(162, 2)
    s.put("CameraTopOff", 174.0, 8.0)
    s.ledge(182, 2.75)
    s.ledge(192, 5.25)
    s.put("CameraBand", 206.0, 8.0 + 5.0)
    s.hop(207, top=5.0, count=9)
    s.bot(222, speed=3.0)
    s.heal(232)
    s.on("SpeedDoor", 244, 0.5)
    s.row(250, 10, spacing=1.5, lift=0.5)
    s.shot("electric", 282)
    s.heal(292)
    s.row(310, 6)
    s.heal(318)
    s.turret("electric", 344, cooldown=2.5)
    s.on("Magnet", 356)
    s.row(360, 14, spacing=1.5)
    s.heal(366)
    s.spike(372)
    s.put("CameraLookDown", 386.0, 9.0)
    s.bot(404)
    s.heal(414)
    s.crates("IceBlock", 430, 3)
    s.heal(440)
    s.put("CameraLookDown", 462.0, 7.0)
    s.shot("bubble", 480)
    s.on("Duck", 508)
    s.heal(516)
    s.on("Dash", 522)
    s.row(526, 8, spacing=1.5, lift=0.5)
    s.turret("bubble", 566)
    s.heal(576)
    s.on("Extinguisher", 582)
    s.bot(598, speed=3.0)
    s.heal(608)
    s.spike(616)
    s.crates("IceBlock", 622, 2)
    s.scenery([-16, 6, 26, 46, 68, 94, 122, 140, 158, 186, 212, 232, 258, 280, 294, 318, 336, 366, 380, 400, 416,
               440, 452, 472, 488, 512, 540, 560, 584, 604, 624])
    return s.finish(630)


def circuit_yards():
    """The circuit yards: a zigzag of short sharp rises and falls, bots in the dips and the city's fastest turrets."""
    s = Street("6_4", "circuit")
    s.go(60)             # 20
    for _ in range(3):   # 20 -> 92: three zigzags
        s.ramp(12, 2.0).go(6).ramp(6, -2.0)
    s.go(18)             # 110
    s.gap()              # 115
    s.go(25)             # 140
    s.ramp(16, 2.5)      # 156, up to 2.5
    s.go(24)             # 180
    s.kerb(2.5)          # 180.5, down to 0
    s.go(29.5)           # 210
    s.gap()              # 215
    s.go(30)             # 245
    for _ in range(3):   # 245 -> 305
        s.ramp(10, 1.5).go(4).ramp(6, -1.5)
    s.go(25)             # 330
    s.gap(sprung=True)   # 335
    s.go(30)             # 365
    s.ramp(20, 3.0)      # 385, up to 3
    s.go(30)             # 415
    s.gap()              # 420
    s.go(30)             # 450
    s.ramp(20, -3.0)     # 470, down to 0
    s.go(30)             # 500
    for _ in range(2):   # 500 -> 540
        s.ramp(12, 2.0).go(2).ramp(6, -2.0)
    s.go(30)             # 570
    s.gap()              # 575
    s.go(35)             # 610
    s.bump(24, 2.0)      # 634
    s.go(106)            # 740

    s.row(4, 6)
    s.crates("Stone", 12, 2)
    s.shield(20)
    s.spike(38)
    s.spike(56)
    s.spike(74)
    s.bot(100)
    s.heal(106)
    s.row(120, 6)
    s.turret("electric", 150, cooldown=2.5)
    s.heal(164)
    s.ledge(172, 2.75)
    s.put("CameraLookDown", 176.0, 6.5)
    s.bot(196, speed=3.0)
    s.heal(204)
    s.row(220, 6)
    s.heal(228)
    s.on("Magnet", 236)
    s.row(240, 14, spacing=1.5)
    s.shield(244)
    s.spike(262)
    s.spike(282)
    s.shot("ice", 300)
    s.heal(316)
    s.row(338, 6, lift=0.5)
    s.bot(350)
    s.vertical_spring(368)
    s.row(374, 8, spacing=1.0, lift=4.5)
    s.turret("ice", 404, cooldown=2.5)
    s.heal(412)
    s.row(424, 6)
    s.heal(432)
    s.on("ChangeRoleBox", 440)
    s.crates("ConeBarrel", 456, 2)
    s.shot("electric", 476)
    s.heal(488)
    s.on("Duck", 494)
    s.bot(520, speed=3.0)
    s.on("SpeedDoor", 546, 0.5)
    s.row(552, 10, spacing=1.5, lift=0.5)
    s.heal(566)
    s.turret("bubble", 600, cooldown=2.5)
    s.heal(612)
    s.on("Extinguisher", 622)
    s.bot(640, speed=3.0)
    s.spike(650)
    s.crates("IceBlock", 656, 3)
    s.scenery([-16, 8, 30, 50, 70, 96, 128, 146, 168, 192, 222, 238, 256, 276, 296, 316, 344, 360, 390, 408, 428, 446,
               464, 484, 506, 530, 556, 586, 604, 628, 648],
              kinds=("TrafficLight", "CityTower", "CityLamp", "HelperBot", "CityShop", "CityTower"))
    return s.finish(660)


def neon_night():
    """The neon night: the whole city on the longest way, five gaps, four turrets and every trick of the streets."""
    s = Street("6_5", "neonnight")
    s.go(56)             # 16
    s.bump(20, 1.5)      # 36
    s.go(24)             # 60
    s.gap()              # 65
    s.go(25)             # 90
    s.ramp(20, 3.0)      # 110, up to 3
    s.go(30)             # 140
    s.kerb(1.5)          # 140.5, 1.5
    s.go(19.5)           # 160
    s.kerb(1.5)          # 160.5, 0
    s.go(29.5)           # 190
    s.gap()              # 195
    s.go(25)             # 220
    for _ in range(2):   # 220 -> 260
        s.ramp(10, 2.0).go(4).ramp(6, -2.0)
    s.go(20)             # 280
    s.ramp(24, 4.0)      # 304, up to 4
    s.go(26)             # 330
    s.gap(sprung=True)   # 335
    s.go(35)             # 370
    s.ramp(20, 2.0)      # 390, up to 6
    s.go(30)             # 420
    s.gap()              # 425
    s.go(25)             # 450
    s.ramp(30, -6.0)     # 480, down to 0
    s.go(30)             # 510
    s.bump(24, 2.5)      # 534
    s.go(26)             # 560
    s.gap()              # 565
    s.go(25)             # 590
    s.ramp(16, 2.0)      # 606, up to 2
    s.go(30)             # 636
    s.kerb(2.0)          # 636.5, 0
    s.go(33.5)           # 670
    s.bump(20, 1.5)      # 690
    s.go(100)            # 790

    s.row(4, 6)
    s.on("Stone", 10)
    s.shield(18)
    s.spike(30)
    s.spike(46)
    s.bot(54)
    s.row(70, 6)
    s.heal(78)
    s.on("Dash", 86)
    s.turret("bubble", 124, cooldown=2.5)
    s.heal(136)
    s.put("CameraLookDown", 138.0, 6.0)
    s.bot(152)
    s.heal(170)
    s.crates("IceBlock", 178, 3)
    s.row(200, 6)
    s.heal(206)
    s.shield(214)
    s.spike(224)
    s.spike(244)
    s.bot(268, speed=3.0)
    s.turret("ice", 300, cooldown=2.5)
    s.heal(312)
    s.row(318, 6, lift=0.5)
    s.hop(337, top=5.0, count=9)
    s.on("Magnet", 344)
    s.row(348, 14, spacing=1.5)
    s.shot("electric", 364)
    s.heal(376)
    s.put("CameraTopOff", 392.0, 6.0)
    s.ledge(400, 2.75)
    s.ledge(410, 5.25)
    s.put("CameraBand", 426.0, 11.0)
    s.heal(434)
    s.bot(442)
    s.put("CameraLookDown", 452.0, 9.0)
    s.turret("electric", 474, cooldown=2.5)
    s.heal(488)
    s.on("SpeedDoor", 494, 0.5)
    s.row(500, 10, spacing=1.5, lift=0.5)
    s.on("ChangeRoleBox", 546)
    s.heal(554)
    s.row(570, 6)
    s.heal(578)
    s.vertical_spring(584)
    s.row(590, 8, spacing=1.0, lift=5.0)
    s.shot("ice", 620)
    s.crates("ConeBarrel", 626, 2)
    s.heal(640)
    s.on("Duck", 646)
    s.turret("electric", 664)
    s.heal(672)
    s.bot(684, speed=3.0)
    s.spike(698)
    s.on("Extinguisher", 704)
    s.scenery([-16, 6, 24, 44, 72, 96, 116, 130, 148, 174, 204, 230, 252, 272, 292, 316, 342, 360, 380, 404, 430, 458,
               486, 506, 524, 548, 574, 596, 614, 632, 652, 676, 696, 716])
    return s.finish(712)


LEVELS = [main_street, gear_works, sky_bridges, circuit_yards, neon_night]


def main():
    check = "--check" in sys.argv
    for make in LEVELS:
        s = make()
        end, lowest = s.health()
        if "--trace" in sys.argv:
            print(sorted(s.met))
        print(s.key, "end", s.end_x, "records", len(s.records_in_order()), "health at the end", end, "lowest", lowest)
        if lowest < 1:
            raise SystemExit(s.key + ": a robot that meets every hazard would not get through")
        if not check:
            write_layout(s.key, s.records_in_order())


if __name__ == "__main__":
    main()
