1.5s sign in | /
1.5s close LThongBao over the sign-in form with Close | /
1.9s covered before the press | /
16.9s click btX2 | 1000000/100000
20.4s click Tab TIẾN ĐỘ | 1000000/100000
20.8s click Tab THỂ LỆ | 1000000/100000
49.9s wait | 1000000/100000
54.8s click ButtonMenu | 1000000/100000
57.1s click Game Cao Thấp | 1000000/100000
61.4s close Close | 1000000/100000
77.5s drag Tab THỂ LỆ by -189,-195 | 1000000/100000
96.8s click Close | 1000000/100000
109.6s drag Tile Bóng Đá by -486,296 | 1000000/100000
119.7s click toggleMusic | 1000000/100000
122.1s click Tile Vua Bão | 1000000/100000
138.0s click Button SIÊU TỐC | 1000000/100000
153.1s drag btShowTop by -338,198 | 1000000/100000
160.0s click btSignOut | 1000000/100000
176.0s sign in | /
200.2s click btShowTop | 1000000/100000
216.6s drag Tile Khủng Long by 254,200 | 1000000/100000
228.1s click btSignOut | 1000000/100000
228.3s sign in | /
247.6s click toggleMusic | 1000000/100000
264.1s click Tile Mini Poker | 1000000/100000
273.4s click btGiftCode | 1000000/100000
287.4s click Close | 1000000/100000
301.4s click Tile Cao Thấp | 1000000/100000
304.0s click Close | 1000000/100000
311.8s close Close | 1000000/100000
320.0s click Tile Mini Poker | 1000000/100000
335.5s click btInfo | 1000000/100000
339.7s click ButtonMenu | 1000000/100000
353.0s click Game Bầu Cua | 1000000/100000
368.3s click Rank | 1000000/100000
388.0s click ButtonMenu | 1000000/100000
391.1s click Game Tài Xỉu | 1000000/100000
401.4s click Phiên 16 | 1000000/100000
409.1s click Button ‹ Trước | 1000000/100000
447.6s click Close | 1000000/100000
